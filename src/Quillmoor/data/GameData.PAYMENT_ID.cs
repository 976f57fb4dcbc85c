namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>How one crop-shop offer is paid. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum PAYMENT_ID
    {
        coin = 0,
        gem = 1,
        video = 2,
    }
}
