namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Sorting orders of the board; higher draws in front. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum LAYER_ID
    {
        player = -1,
        deco = -2,
        celltop = -10,
        crop = -80,
        cellon = -86,
        cellmerge = -88,
        cell = -89,
        bg = -90,
    }
}
