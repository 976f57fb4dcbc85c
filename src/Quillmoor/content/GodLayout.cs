using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the crop gods' pieces stand: the button beside the board (world units), the appearance and the two popups (interface units).</summary>
internal static class GodLayout
{
    // The button, over the board's top left corner, mirroring the coin bundle; its touch box stays clear of the top row.
    public static readonly Vector2 buttonPosition = new(-2.3f, 2.85f);
    public static readonly Vector2 buttonTouchSize = new(1.1f, 1.1f);
    public const float buttonGodScale = 0.7f;
    public const float buttonGlowScale = 0.7f;
    public static readonly Vector2 buttonLevel = new(0.42f, -0.38f);
    public const float buttonLevelScale = 0.42f;
    public const float buttonLevelFont = 0.3f;
    public const int buttonOrder = 15;

    // The appearance, over everything but the popups above it.
    public const int effectDepth = MainLayout.popupDepth + 10;
    public static readonly Vector2 cellGodSize = new(170f, 170f);
    public static readonly Vector2 stage = new(0f, 80f);
    public static readonly Vector2 stageRaysSize = new(640f, 640f);
    public static readonly Vector2 stageGodSize = new(340f, 340f);
    public static readonly Vector2 stageTitle = new(0f, -250f);
    public static readonly Vector2 stageTitleSize = new(520f, 110f);
    public const float stageTitleFont = 44f;

    // Both popups share the shop's tall frame, its title and its close button (ShopLayout).
    public static readonly Vector2 reviveButton = new(0f, -430f);
    public static readonly Vector2 reviveButtonSize = new(260f, 100f);
    public static readonly Vector2 reviveCaptionSize = new(180f, 50f);
    public static readonly Vector2 revivePadlockSize = new(56f, 66f);

    // The information popup: the god and its level, then the cards.
    public static readonly Vector2 infoGod = new(-110f, 300f);
    public static readonly Vector2 infoGodSize = new(200f, 200f);
    public static readonly Vector2 infoLevelText = new(60f, 300f);
    public static readonly Vector2 infoLevel = new(140f, 300f);
    public const float infoLevelTextFont = 40f;
    public const float infoLevelFont = 64f;
    public static readonly Vector2 list = new(0f, -70f);
    public static readonly Vector2 listSize = new(620f, 560f);
    public const float scrollBarX = 312f;
    public const float scrollBarTop = 180f;
    public const float scrollBarLength = 460f;
    public static readonly Vector2 scrollBarThumbSize = new(12f, 90f);

    // An ability card.
    public static readonly Vector2 cardSize = new(260f, 210f);
    public static readonly Vector2 cardIcon = new(0f, 56f);
    public static readonly Vector2 cardIconSize = new(88f, 88f);
    public static readonly Vector2 cardName = new(0f, -20f);
    public static readonly Vector2 cardDetail = new(0f, -80f);
    public static readonly Vector2 cardLock = new(0f, -50f);
    public static readonly Vector2 cardPadlock = new(0f, 40f);
    public static readonly Vector2 cardPadlockSize = new(60f, 70f);
    public const float cardTextWidth = 236f;
    public const float cardNameFont = 23f;
    public const float cardDetailFont = 19f;
    public const float cardLockFont = 30f;

    // The revive screen: what it offers, the five farms, where the player stands.
    public static readonly Vector2 reviveDescription = new(0f, 335f);
    public const float reviveDescriptionWidth = 580f;
    public const float reviveDescriptionFont = 24f;
    public static readonly Vector2[] farmPanels = [new(-200f, 150f), new(0f, 150f), new(200f, 150f), new(-100f, -80f), new(100f, -80f)];
    public static readonly Vector2 farmPanelSize = new(180f, 210f);
    public static readonly Vector2 farmGod = new(0f, 15f);
    public static readonly Vector2 farmGodSize = new(150f, 150f);
    public static readonly Vector2 farmName = new(0f, -82f);
    public const float farmNameFont = 20f;
    public static readonly Vector2 reviveStatus = new(0f, -260f);
    public const float reviveStatusFont = 28f;

    // The revive animation: a burst of lights over a dark screen, the line typed under it.
    public const int animationDepth = MainLayout.popupDepth + 40;
    public static readonly Vector2 animationEffect = new(0f, 80f);
    public static readonly Vector2 animationEffectSize = new(720f, 720f);
    public static readonly Vector2 animationText = new(0f, -400f);
    public const float animationTextWidth = 620f;
    public const float animationTextFont = 40f;
}
