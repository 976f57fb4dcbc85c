namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Steps of the first-play tutorial, in order; the stored step never goes back. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum TUTORIAL_DIALOG_ID
    {
        WORK = 0,
        COMBINE = 1,
        GET_COIN = 2,
        BUY_CELL = 3,
        BUY_CROP = 4,
        BUY_FARM = 5,
        COMPLETE = 6,
    }
}
