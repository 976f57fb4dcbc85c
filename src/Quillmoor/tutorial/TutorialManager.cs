/*
 * Shows and hides looping hand hints placed over the board, and picks a pair of crops worth
 * merging. initTutorial must run once the hint objects are assigned, because showTutorial only
 * plays flip-books registered there. Stationary hints are placed once, while the merge and pet
 * hints set a start, an end and a flag that Update uses to slide the hand until hideAnimation
 * clears the flag. Board positions pass through boardPoint, since the hands live in interface
 * units.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Scenery;
using Quillmoor.UI;

namespace Quillmoor.Tutorial;

/// <summary>
/// The board hints: small looping hands over the work button, the coin bundle, a pair of crops to merge, a crop to
/// feed the pet and a cell box. Guided steps' dialogs are opened through the main interface.
/// </summary>
public sealed class TutorialManager : Component, ITutorialManager
{
    public const string _touchButtonAni = "effect_tutorial_hand_tap_";
    public const string _touchWorkAni = "effect_tutorial_hand_touch_";
    public const string _touchDragAni = "effect_tutorial_hand_move_";
    private const float hintSpeed = 0.15f;
    private const float slideSpeed = 350f;

    /// <summary>
    /// These flags tell Update which hand to slide; if both are set, the trash hand is the one that
    /// moves.
    /// </summary>
    private bool _isMoveHand;
    private bool _isMoveHandTrash;
    /// <summary>
    /// Both sliding hints share this one path, so showing either replaces the other's start and
    /// end.
    /// </summary>
    private Vector3 _startPosition;
    private Vector3 _movePosition;

    public AnimationManager? tutorialGetCoin { get; set; }

    public AnimationManager? tutorialWork { get; set; }

    public AnimationManager? tutorialCombine { get; set; }

    public AnimationManager? tutorialTrash { get; set; }

    public AnimationManager? tutorialBox { get; set; }

    public IMainGameManager? mainGameManager { get; set; }

    /// <summary>From a tapping hand's centre to its fingertip.</summary>
    public Vector2 handOffset { get; set; }

    /// <summary>Gives each hint its flip-book and hides it; call once the hint objects are set.</summary>
    public void initTutorial()
    {
        // The frame counts belong to the flip-books: 3 for the tap, 2 for the held touch, 5 for
        // the drag. A hint that is not assigned is skipped.
        prepare(tutorialGetCoin, _touchButtonAni, 3);
        prepare(tutorialWork, _touchWorkAni, 2);
        prepare(tutorialBox, _touchWorkAni, 2);
        prepare(tutorialCombine, _touchDragAni, 5);
        prepare(tutorialTrash, _touchDragAni, 5);
    }

    /// <summary>
    /// The crop matters only to COMBINE and TRASH; the other hints ignore it. This does not touch
    /// isShowAnimation, so a caller that wants the hint reported must set that flag itself.
    /// </summary>
    public void showTutorial(GameData.TUTORIAL_ID tutorialID, GameData.CROP_ID cropID)
    {
        switch (tutorialID)
        {
            case GameData.TUTORIAL_ID.WORK:
                loop(tutorialWork, _touchWorkAni);
                break;
            case GameData.TUTORIAL_ID.GET_COIN:
                // With no bundle to point at, the hand still plays, at the position it already
                // had.
                if (tutorialGetCoin != null && GameData.getInstance().mainUI?.getGainCoinBundle() is { } bundle)
                {
                    tutorialGetCoin.Owner.LocalPosition = new Vector3(boardPoint(bundle.Owner.WorldPosition) + handOffset, 0f);
                }

                loop(tutorialGetCoin, _touchButtonAni);
                break;
            case GameData.TUTORIAL_ID.COMBINE:
                showCombine(cropID);
                break;
            case GameData.TUTORIAL_ID.TRASH:
                showTrash(cropID);
                break;
            case GameData.TUTORIAL_ID.BOX:
                showBox();
                break;
        }
    }

    /// <summary>
    /// Besides hiding the hand, this clears its sliding flag, or Update would go on moving a hidden
    /// object. An ID without a hint does nothing.
    /// </summary>
    public void hideAnimation(GameData.TUTORIAL_ID tutorialID)
    {
        var hint = hintOf(tutorialID);
        hint?.stopAnimation();
        hint?.Owner.SetActive(false);
        if (tutorialID == GameData.TUTORIAL_ID.COMBINE)
        {
            _isMoveHand = false;
        }
        else if (tutorialID == GameData.TUTORIAL_ID.TRASH)
        {
            _isMoveHandTrash = false;
        }
    }

    /// <summary>
    /// Reads the flags in tutorialInfoDic, not whether a hand is actually visible.
    /// </summary>
    public bool getIsShowTutorialAnimation() => GameData.getInstance().tutorialInfoDic.Values.Any(info => info.isShowAnimation);

    public void showTutorialDialog(GameData.TUTORIAL_DIALOG_ID dialogID) => GameData.getInstance().mainUI?.showTutorialDialogPopup(dialogID);

    /// <summary>The lowest crop below the farm's top level that has a partner on the board, if any.</summary>
    public GameData.CROP_ID? getCombineCropID()
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        // An unknown farm gives a top level of 0, which filters out every crop, so the result is
        // null.
        int maxLevel = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.maxLevel : 0;
        var crops = mainGameManager?.getCropList() ?? [];
        // Groups by level and takes the lowest group of two or more. With levels 1, 2, 2, 3, 3 and
        // a top level of 5, the result is the first crop of level 2. Top-level crops are left out
        // even when paired.
        var pair = crops
            .Select(crop => (crop.cropID, level: gameData.getCropLevel(farmID, crop.cropID)))
            .Where(crop => crop.level > 0 && crop.level < maxLevel)
            .GroupBy(crop => crop.level)
            .OrderBy(group => group.Key)
            .FirstOrDefault(group => group.Count() >= 2);
        return pair?.First().cropID;
    }

    /// <summary>
    /// Slides the active hand at constant speed and returns it to the start on arrival, so the
    /// motion repeats until the hint is hidden.
    /// </summary>
    protected override void Update(float deltaSeconds)
    {
        var sliding = _isMoveHandTrash ? tutorialTrash : _isMoveHand ? tutorialCombine : null;
        if (sliding == null)
        {
            return;
        }

        var hand = sliding.Owner;
        var toTarget = _movePosition - hand.LocalPosition;
        float step = slideSpeed * deltaSeconds;
        // At 350 units a second a frame of 0.02 s moves 7 units; a remaining distance of 7 or less
        // snaps to the end instead of overshooting. The snap also covers a zero distance, which
        // Normalize could not turn into a direction.
        hand.LocalPosition = toTarget.LengthSquared() <= step * step ? _movePosition : hand.LocalPosition + (Vector3.Normalize(toTarget) * step);
        // The squared distance is compared with a tiny tolerance rather than tested for exact
        // equality. The jump back happens in the same frame as the arrival.
        if ((_movePosition - hand.LocalPosition).LengthSquared() < 1e-10f)
        {
            hand.LocalPosition = _startPosition;
        }
    }

    /// <summary>
    /// Slides from the first crop of this kind to the second, in the order of the board's list.
    /// </summary>
    private void showCombine(GameData.CROP_ID cropID)
    {
        if (tutorialCombine == null)
        {
            return;
        }

        bool isFirst = true;
        foreach (var crop in (mainGameManager?.getCropList() ?? []).Where(crop => crop.cropID == cropID))
        {
            var position = cellPosition(crop);
            if (isFirst)
            {
                tutorialCombine.Owner.LocalPosition = position;
                _startPosition = position;
                // Start and end begin equal, so with a single matching crop the hand stays on it
                // rather than sliding off along an older path.
                _movePosition = position;
                isFirst = false;
            }
            else
            {
                _movePosition = position;
                break;
            }
        }

        loop(tutorialCombine, _touchDragAni);
        _isMoveHand = true;
    }

    private void showTrash(GameData.CROP_ID cropID)
    {
        if (tutorialTrash == null)
        {
            return;
        }

        // There is no break, so with several matching crops the last one in the list becomes the
        // start.
        foreach (var crop in (mainGameManager?.getCropList() ?? []).Where(crop => crop.cropID == cropID))
        {
            _startPosition = cellPosition(crop);
            tutorialTrash.Owner.LocalPosition = _startPosition;
        }

        // The hand carries the crop to the pet, where it is eaten.
        var pet = mainGameManager?.getPetManager()?.homePosition ?? Vector2.Zero;
        // The pet's home is a board position, so it needs the same conversion as the crops; with
        // no pet manager the hand heads for the board's origin.
        _movePosition = new Vector3(boardPoint(new Vector3(pet, 0f)), 0f);
        loop(tutorialTrash, _touchDragAni);
        _isMoveHandTrash = true;
    }

    private void showBox()
    {
        var boxes = mainGameManager?.getCellBoxList() ?? [];
        if (tutorialBox == null || boxes.Count == 0)
        {
            // With no box on the board the hint is not shown at all; otherwise it marks the first
            // box in the list.
            return;
        }

        var box = boxes[0];
        tutorialBox.Owner.LocalPosition = new Vector3(boardPoint(new Vector3(GameData.getInstance().getCellPosition(box.positionX, box.positionY), 0f)), 0f);
        loop(tutorialBox, _touchWorkAni);
    }

    private Vector3 cellPosition(CropManager crop) =>
        new(boardPoint(new Vector3(GameData.getInstance().getCellPosition(crop.positionX, crop.positionY), 0f)), 0f);

    /// <summary>Where a board point shows on the interface: the board camera sees farther on a tall window.</summary>
    private Vector2 boardPoint(Vector3 world) => Runtime.Cameras.WorldToInterface(new Vector2(world.X, world.Y));

    /// <summary>
    /// Registers the flip-book, then hides the hand so that nothing shows until showTutorial asks
    /// for it.
    /// </summary>
    private static void prepare(AnimationManager? hint, string aniName, int frameCount)
    {
        if (hint == null)
        {
            return;
        }

        hint.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, aniName, frameCount, hintSpeed, false);
        hint.Owner.SetActive(false);
    }

    private static void loop(AnimationManager? hint, string aniName)
    {
        if (hint != null)
        {
            hint.Owner.SetActive(true);
            hint.playAnimationLoop(aniName);
        }
    }

    /// <summary>
    /// Must cover the same IDs as showTutorial; a hint missing here could be shown but not hidden.
    /// </summary>
    private AnimationManager? hintOf(GameData.TUTORIAL_ID tutorialID) => tutorialID switch
    {
        GameData.TUTORIAL_ID.WORK => tutorialWork,
        GameData.TUTORIAL_ID.COMBINE => tutorialCombine,
        GameData.TUTORIAL_ID.GET_COIN => tutorialGetCoin,
        GameData.TUTORIAL_ID.TRASH => tutorialTrash,
        GameData.TUTORIAL_ID.BOX => tutorialBox,
        _ => null,
    };
}
