namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The farmer characters; char_max counts them and is none. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum CHAR_ID
    {
        mimi = 0,
        roro = 1,
        fio = 2,
        cathy = 3,
        char_max = 4,
    }
}
