namespace Quillmoor.Platform;

/// <summary>What a key asks of the game; the host maps its keys to these and the game decides what each does.</summary>
public enum KEY_COMMAND
{
    WORK = 0,
    FARM_1 = 1,
    FARM_2 = 2,
    FARM_3 = 3,
    FARM_4 = 4,
    FARM_5 = 5,
    SHOP = 6,
    COLLECTION = 7,
    MUTE = 8,
    HELP = 9,
    FOCUS_UP = 10,
    FOCUS_DOWN = 11,
    FOCUS_LEFT = 12,
    FOCUS_RIGHT = 13,
    FOCUS_NEXT = 14,
    FOCUS_PREVIOUS = 15,

    /// <summary>Taps what the keyboard focus is on (picks a crop up, or drops the one held).</summary>
    PRESS = 16,
}
