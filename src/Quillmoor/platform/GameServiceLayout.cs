using System.Numerics;

namespace Quillmoor.Platform;

/// <summary>Where the game service's own screens stand on the 720 x 1280 canvas: the achievements list and the toast.</summary>
internal static class GameServiceLayout
{
    // The achievements screen.
    public static readonly Vector2 frameSize = new(660f, 1160f);
    public static readonly Vector2 title = new(0f, 500f);
    public static readonly Vector2 count = new(0f, 452f);
    public static readonly Vector2 close = new(286f, 536f);
    public static readonly Vector2 closeSize = new(64f, 64f);
    public static readonly Vector2 list = new(0f, -66f);
    public static readonly Vector2 listSize = new(620f, 960f);
    public const float rowStep = 132f;
    public static readonly Vector2 rowSize = new(600f, 124f);
    public static readonly Vector2 rowIcon = new(-236f, 0f);
    public static readonly Vector2 rowIconSize = new(88f, 88f);
    public static readonly Vector2 rowName = new(-12f, 30f);
    public static readonly Vector2 rowDescription = new(-12f, -14f);
    public static readonly Vector2 rowTextBox = new(340f, 0f);
    public static readonly Vector2 rowStatus = new(236f, 0f);
    public static readonly Vector2 rowStatusBox = new(112f, 0f);
    public const float titleFont = 44f;
    public const float countFont = 26f;
    public const float nameFont = 26f;
    public const float descriptionFont = 19f;
    public const float statusFont = 19f;

    // The unlock toast, over the top bar and never over the board.
    public static readonly Vector2 toast = new(0f, 470f);
    public static readonly Vector2 toastSize = new(600f, 110f);
    public static readonly Vector2 toastIcon = new(-236f, 0f);
    public static readonly Vector2 toastIconSize = new(80f, 80f);
    public static readonly Vector2 toastTitle = new(30f, 22f);
    public static readonly Vector2 toastName = new(30f, -20f);
    public static readonly Vector2 toastTextBox = new(420f, 0f);
    public const float toastTitleFont = 22f;
    public const float toastNameFont = 28f;

    // A note of the game's own, without the medal.
    public static readonly Vector2 toastNoteBox = new(560f, 0f);
    public const float toastNoteFont = 22f;
}
