using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>Which game command a key gives; the game decides what the command does. F11 and F12 stay with the window.</summary>
public static class KeyMap
{
    public static KEY_COMMAND? CommandOf(KeyboardKey key, bool shift) => key switch
    {
        KeyboardKey.Space => KEY_COMMAND.WORK,
        KeyboardKey.One or KeyboardKey.Kp1 => KEY_COMMAND.FARM_1,
        KeyboardKey.Two or KeyboardKey.Kp2 => KEY_COMMAND.FARM_2,
        KeyboardKey.Three or KeyboardKey.Kp3 => KEY_COMMAND.FARM_3,
        KeyboardKey.Four or KeyboardKey.Kp4 => KEY_COMMAND.FARM_4,
        KeyboardKey.Five or KeyboardKey.Kp5 => KEY_COMMAND.FARM_5,
        KeyboardKey.S => KEY_COMMAND.SHOP,
        KeyboardKey.C => KEY_COMMAND.COLLECTION,
        KeyboardKey.M => KEY_COMMAND.MUTE,
        KeyboardKey.F1 => KEY_COMMAND.HELP,
        KeyboardKey.Up => KEY_COMMAND.FOCUS_UP,
        KeyboardKey.Down => KEY_COMMAND.FOCUS_DOWN,
        KeyboardKey.Left => KEY_COMMAND.FOCUS_LEFT,
        KeyboardKey.Right => KEY_COMMAND.FOCUS_RIGHT,
        KeyboardKey.Tab => shift ? KEY_COMMAND.FOCUS_PREVIOUS : KEY_COMMAND.FOCUS_NEXT,
        KeyboardKey.Enter or KeyboardKey.KpEnter => KEY_COMMAND.PRESS,
        _ => null,
    };

    /// <summary>A typed character that gives a command whatever key made it ("?" on any layout).</summary>
    public static KEY_COMMAND? CommandOf(int character) => character == '?' ? KEY_COMMAND.HELP : null;
}
