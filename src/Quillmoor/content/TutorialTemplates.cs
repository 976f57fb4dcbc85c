using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Tutorial;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>The guided step's dialog template and the board hints' layer over the board.</summary>
internal static class TutorialTemplates
{
    private const int dimDepth = popupDepth + 10;
    private const int blockDepth = popupDepth + 11;
    private const int boxDepth = popupDepth + 12;
    private const int partDepth = popupDepth + 13;
    private const int handDepth = popupDepth + 14;
    private const int hintDepth = screenDepth + 8;

    // The hand art is 120 x 140 and is shown at three times its sprite's size.
    private static readonly Vector2 handSpriteSize = new(40f, 140f / 3f);
    private static readonly Vector2 hintSize = new(120f, 140f);

    // The speaker: the farmer's bust at the left of the speech bubble, one low band that the dialog moves clear of
    // what each step asks for.
    private static readonly Vector2 speechBox = new(95f, 0f);
    private static readonly Vector2 speechBoxSize = new(500f, 210f);
    private static readonly Vector2 portrait = new(-250f, 10f);
    private static readonly Vector2 portraitSize = new(200f, 230f);
    private static readonly Vector2 dialogText = new(110f, 22f);
    private static readonly Vector2 dialogTextBox = new(430f, 140f);
    private const float dialogFont = 28f;
    private static readonly Vector2 nextButton = new(262f, -76f);
    private static readonly Vector2 nextButtonSize = new(150f, 64f);
    private static readonly Vector2 nextCaptionSize = new(110f, 40f);
    private static readonly ClipRect speakerBounds = new(-2.5f, 10f, 695f, 230f);

    // In order of preference: under the board's first two rows, over the bottom bar, over the top bar.
    private static readonly Vector2[] speakerPlaces = [new(0f, -235f), new(0f, -495f), new(0f, 485f)];

    // Interface places of what each step asks the player to touch (the board is 100 interface units a world unit).
    private static readonly Vector2 coinBundle = BoardLayout.coinBundlePosition * 100f;
    private static readonly Vector2 cropShopButton = new(leftMenuX[0], menuButtonY);

    private static readonly (GameData.TUTORIAL_DIALOG_ID step, Vector2 target, Vector2 size)[] highlights =
    [
        (GameData.TUTORIAL_DIALOG_ID.WORK, workButton, workButtonSize + new Vector2(30f, 30f)),
        (GameData.TUTORIAL_DIALOG_ID.GET_COIN, coinBundle, new Vector2(150f, 120f)),
        (GameData.TUTORIAL_DIALOG_ID.BUY_CROP, cropShopButton, menuButtonSize + new Vector2(30f, 30f)),
        (GameData.TUTORIAL_DIALOG_ID.BUY_FARM, farmRightArrow, arrowSize + new Vector2(30f, 30f)),
    ];

    // Over a popup's rows, counters and notice.
    private const int popupHandDepth = popupDepth + 9;

    /// <summary>Where a hand stands so that its fingertip rests on a target: the glove hangs below and right of it.</summary>
    public static readonly Vector2 handOffset = new(30f, -60f);

    public static void register(EngineRuntime runtime)
    {
        PopupTemplates.registerUnlessFurnished(runtime, TutorialDialogManager.tutorialPrefab, buildDialog);
        PopupTemplates.registerUnlessFurnished(runtime, TutorialHandManager.tutorialHandPrefab, buildTapHand);
    }

    /// <summary>A popup's own tapping hand (the crop shop's first purchase); it taps once played.</summary>
    private static void buildTapHand(SceneObject root)
    {
        root.AddComponent(new Engine.Sprites.InterfaceSprite { ImageName = TutorialHandManager._tapAniName + "1", Size = handSpriteSize, Depth = popupHandDepth });
        root.AddComponent(new TutorialHandManager { anim = root.AddComponent<AnimationManager>() });
    }

    /// <summary>The board hints, kept for the whole game on the interface root above the board.</summary>
    public static TutorialManager buildHints(SceneObject interfaceRoot, Board.IMainGameManager board)
    {
        var layer = interfaceRoot.CreateChild("tutorialManager");
        var manager = layer.AddComponent(new TutorialManager { mainGameManager = board, handOffset = handOffset });
        manager.tutorialGetCoin = hint(layer, "tutorialGetCoin", coinBundle + handOffset);
        manager.tutorialWork = hint(layer, "tutorialWork", workButton + handOffset);
        manager.tutorialCombine = hint(layer, "tutorialCombine", Vector2.Zero);
        manager.tutorialTrash = hint(layer, "tutorialTrash", Vector2.Zero);
        manager.tutorialBox = hint(layer, "tutorialBox", Vector2.Zero);
        manager.initTutorial();
        return manager;
    }

    private static AnimationManager hint(SceneObject layer, string name, Vector2 position) =>
        sprite(layer, name, null, position, hintSize, hintDepth).Owner.AddComponent<AnimationManager>();

    /// <summary>
    /// The screen dimmed around a clear window over what the step asks for: four veils, none of which takes touches,
    /// so the player can still reach the lit place.
    /// </summary>
    private static TutorialSpotlight spotlight(SceneObject root, string name, Vector2 target, Vector2 size)
    {
        var overlay = root.CreateChild(name);
        var made = overlay.AddComponent(new TutorialSpotlight
        {
            size = size,
            top = veil(overlay, "top"),
            bottom = veil(overlay, "bottom"),
            left = veil(overlay, "left"),
            right = veil(overlay, "right"),
        });
        made.place(target);
        return made;
    }

    private static InterfaceSprite veil(SceneObject overlay, string name) => sprite(overlay, name, "ui_popup_dim", Vector2.Zero, Vector2.Zero, dimDepth);

    private static void buildDialog(SceneObject root)
    {
        var dialog = root.AddComponent<TutorialDialogManager>();
        dialog.tutorialBg = sprite(root, "tutorialBg", "ui_popup_dim", Vector2.Zero, screenSize, dimDepth).Owner;
        var collider = root.CreateChild("tutorialColliderBg");
        collider.AddComponent(new InterfaceHitArea { Size = screenSize, Depth = blockDepth });
        dialog.tutorialColliderBg = collider;
        foreach (var (step, target, size) in highlights)
        {
            var overlay = spotlight(root, "tutorialBg_" + step, target, size);
            dialog.tutorialBgList.Add(new TutorialBgInfo { tutorialDialogID = step, obj = overlay.Owner, spotlight = overlay });
            dialog.handTargetDic[step] = target;
        }

        var box = root.CreateChild("tutorialDialogBg");
        sprite(box, "panel", "ui_tutorial_dialog", speechBox, speechBoxSize, boxDepth);
        dialog.dialogCharacter = sprite(box, "dialogCharacter", TutorialDialogManager._talkAniName + "1", portrait, portraitSize, partDepth)
            .Owner.AddComponent<AnimationManager>();
        dialog.dialogLabel = paperText(box, "dialogLabel", dialogText, dialogFont, dialogTextBox.X, partDepth);
        dialog.dialogLabel.BoxSize = dialogTextBox;
        dialog.speakerBounds = speakerBounds;
        dialog.speakerPlaces.AddRange(speakerPlaces);
        var next = button(box, "dialogNextButton", "ui_button_orange", nextButton, nextButtonSize, partDepth, dialog.onSelectNextDialog);
        dialog.dialogNextButton = next.Owner;
        dialog.dialogNextButtonText = sprite(next.Owner, "dialogNextButtonText", null, Vector2.Zero, nextCaptionSize, partDepth + 1);
        dialog.tutorialDialogBg = box;

        var hand = sprite(root, "tutorialHand", TutorialHandManager._tapAniName + "1", Vector2.Zero, handSpriteSize, handDepth).Owner;
        dialog.tutorialHand = hand.AddComponent(new TutorialHandManager { anim = hand.AddComponent<AnimationManager>() });
        dialog.handOffset = handOffset;
        dialog.handSize = hintSize;
    }
}
