namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Timed farm buffs. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum BUFF_ID
    {
        RAIN = 0,
    }
}
