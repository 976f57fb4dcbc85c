namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Kinds of character buff. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum CHAR_BUFF_ID
    {
        multiple_coin = 0,
        pet_box = 1,
        upgrade_crop = 2,
    }
}
