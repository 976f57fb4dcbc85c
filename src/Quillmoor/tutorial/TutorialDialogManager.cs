/*
 * Runs one step of the guided tutorial, from its first typed character to its recorded progress.
 * setTutorialDialogList comes first: it sets the locks, readies the step, places the speaker and
 * loads the lines. Update then types the current line, and onSelectNextDialog moves to the
 * following one. After the last line, _activeNextButton shows the highlight and hand and leaves
 * _completeTutorialDialog in GameData as the callback for the player's action. That callback lifts
 * the locks, records the next step and destroys the popup. Speaker, highlight and hand all take
 * their position from targetOf.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Text;
using Quillmoor.UI;

namespace Quillmoor.Tutorial;

/// <summary>
/// One guided step: the farmer types its lines one character at a time, then the hand shows what to do and the step
/// waits for the board or the interface to report that the player did it.
/// </summary>
public sealed class TutorialDialogManager : PopupUI
{
    public const string tutorialPrefab = "tutorialPrefab";
    public const string _talkAniName = "ui_tutorial_talk_";
    public const string _waitingAniName = "ui_tutorial_blink_";
    /// <summary>
    /// The country code is appended to this prefix to form the button's image name, so a new
    /// language needs an image named to match.
    /// </summary>
    public const string nextButtonTextName = "ui_tutorial_button_text_next_";
    /// <summary>
    /// Seconds that must be exceeded before the next character appears, not a limit on the whole
    /// line.
    /// </summary>
    public const float _maxTime = 0.05f;
    private const float characterSpeed = 0.15f;

    private List<string> _dialogList = [];
    private int _nowIndex;
    private string _nowText = "";
    /// <summary>
    /// Length of the current line, or 0 when there is no line, which keeps Update from indexing
    /// into _dialogList.
    /// </summary>
    private int _maxTextIndex;
    private int _nowTextIndex;
    private float _nowTime;
    private GameData.TUTORIAL_DIALOG_ID _tutorialDialogID;
    /// <summary>
    /// True while a line is being typed. It gates both Update and the next button, so typing stops
    /// and the button starts to work at the same moment.
    /// </summary>
    private bool _isActiveDialog;

    public Label? dialogLabel { get; set; }

    public SceneObject? dialogNextButton { get; set; }

    public AnimationManager? dialogCharacter { get; set; }

    public InterfaceSprite? dialogNextButtonText { get; set; }

    public SceneObject? tutorialBg { get; set; }

    public SceneObject? tutorialColliderBg { get; set; }

    public SceneObject? tutorialDialogBg { get; set; }

    public TutorialHandManager? tutorialHand { get; set; }

    public List<TutorialBgInfo> tutorialBgList { get; } = [];

    /// <summary>
    /// What each step's hand points at on the interface, in interface units; the coin and cell steps point at the
    /// coin bundle and the purchase sign where the board camera shows them.
    /// </summary>
    public Dictionary<GameData.TUTORIAL_DIALOG_ID, Vector2> handTargetDic { get; } = [];

    /// <summary>From the hand's centre to its fingertip.</summary>
    public Vector2 handOffset { get; set; }

    /// <summary>The hand as drawn, in interface units.</summary>
    public Vector2 handSize { get; set; }

    /// <summary>Where the speaker (the farmer and the speech bubble) may stand, in order of preference.</summary>
    public List<Vector2> speakerPlaces { get; } = [];

    /// <summary>The band the speaker covers, around its own origin.</summary>
    public ClipRect speakerBounds { get; set; }

    public GameData.TUTORIAL_DIALOG_ID tutorialDialogID => _tutorialDialogID;

    /// <summary>The line on screen, as far as it has been typed.</summary>
    public string shownText => _nowText;

    public bool isNextButtonShown => dialogNextButton?.ActiveSelf == true;

    /// <summary>
    /// Opens a step and resets what an earlier one may have left showing. The order matters: locks
    /// first, then the step's own changes, then the speaker, which is placed by what those changes
    /// leave on the board.
    /// </summary>
    public void setTutorialDialogList(GameData.TUTORIAL_DIALOG_ID tutorialDialogID)
    {
        var gameData = GameData.getInstance();
        var mainUI = gameData.mainUI;
        _tutorialDialogID = tutorialDialogID;
        _isActiveDialog = true;
        _nowTime = 0f;
        tutorialBg?.SetActive(true);
        tutorialColliderBg?.SetActive(true);
        // The hand and highlights stay hidden while the lines are typed; _activeNextButton brings
        // back the ones this step needs.
        tutorialHand?.Owner.SetActive(false);
        foreach (var info in tutorialBgList)
        {
            info.obj?.SetActive(false);
        }

        if (dialogNextButtonText != null)
        {
            dialogNextButtonText.ImageName = nextButtonTextName + LanguageManager.getInstance().getCountryCode();
        }

        // Locked before prepareStep because the WORK step unlocks it again there; locking
        // afterwards would undo that.
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, true);
        prepareStep(gameData, mainUI);
        placeSpeaker(gameData);
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.SETTING, true);
        if (dialogCharacter != null)
        {
            // The check registers each flip-book once, so opening another step on the same
            // character does not add it again.
            if (!dialogCharacter.existAnimationName(_talkAniName))
            {
                dialogCharacter.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, _talkAniName, 2, characterSpeed, false);
            }

            if (!dialogCharacter.existAnimationName(_waitingAniName))
            {
                dialogCharacter.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, _waitingAniName, 3, characterSpeed, false);
            }
        }

        // The enum member's name is the text key, so renaming a member also changes which lines
        // are looked up.
        _dialogList = LanguageManager.getInstance().getTutorialText(tutorialDialogID.ToString());
        _nowIndex = 0;
        _setText();
    }

    public void onSelectNextDialog()
    {
        // Ignores a press while the line is still being typed, and on the last line, where only
        // the player's action ends the step.
        if (_isActiveDialog || _nowIndex + 1 >= _dialogList.Count)
        {
            return;
        }

        _nowIndex++;
        _setText();
    }

    /// <summary>A step ends only when the player does what it asks, so the back key leaves it open.</summary>
    public override void onSelectClose()
    {
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isActiveDialog)
        {
            return;
        }

        // Types at most one character per call and drops the leftover time. With frames of 0.02 s
        // the timer reads 0.02, 0.04, 0.06, so a character appears every third frame; a long frame
        // still adds just one.
        _nowTime += deltaSeconds;
        if (_nowTime <= _maxTime)
        {
            return;
        }

        _nowTime = 0f;
        if (_nowTextIndex < _maxTextIndex)
        {
            _nowText += _dialogList[_nowIndex][_nowTextIndex];
            _nowTextIndex++;
            if (dialogLabel != null)
            {
                dialogLabel.Text = _nowText;
            }
        }

        // Checked outside the typing branch so that an empty line, whose length is 0, also
        // finishes instead of waiting forever.
        if (_nowTextIndex >= _maxTextIndex)
        {
            _isActiveDialog = false;
            _activeNextButton();
        }
    }

    /// <summary>
    /// Makes the step possible before its lines are read. A touch lock set here is removed by the
    /// same step's case in _completeTutorialDialog, so a new step that sets one needs both halves.
    /// </summary>
    private void prepareStep(GameData gameData, UI.IMainUIManager? mainUI)
    {
        switch (_tutorialDialogID)
        {
            case GameData.TUTORIAL_DIALOG_ID.WORK:
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, false);
                break;
            case GameData.TUTORIAL_DIALOG_ID.GET_COIN:
                // The farm's record and the coin bundle are raised by the same 100, so that there
                // is something to collect and the two agree on the amount.
                if (gameData.farmDataDic.TryGetValue(GameData.FARM_ID.carrot, out var carrot))
                {
                    carrot.coinGain += 100;
                }

                mainUI?.getGainCoinBundle()?.updateCoinGain(100);
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CELL:
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL);
                mainUI?.showFarmCell(gameData.playerInfo.farmID);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CROP:
                // Adds the crop's price to the player's coins, so the purchase the step asks for
                // can be paid for whatever the balance was before.
                gameData.coinCount += LevelData.getInstance().getCropPrice(GameData.CROP_ID.carrottwintail, 0);
                SaveData.getInstance().updateCoinCount(true);
                mainUI?.updateCoinUI();
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP, false);
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_FARM:
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM);
                break;
        }
    }

    /// <summary>The speaker stands where it leaves the step's highlight, its hand and the farm's cells in view.</summary>
    private void placeSpeaker(GameData gameData)
    {
        // With no places listed the speaker keeps its current position, since choose would
        // otherwise return the origin.
        if (tutorialDialogBg != null && speakerPlaces.Count > 0)
        {
            tutorialDialogBg.LocalPosition = new Vector3(SpeakerPlacement.choose(speakerPlaces, speakerBounds, keepClearOf(gameData)), 0f);
        }
    }

    /// <summary>
    /// Gathers the rectangles the speaker should not cover. ClipRect takes its centre here, not a
    /// corner, as the spotlight's window does, so target and hand positions go in unshifted.
    /// </summary>
    private List<ClipRect> keepClearOf(GameData gameData)
    {
        var clear = new List<ClipRect>();
        var target = targetOf(gameData);
        if (spotlightOf(_tutorialDialogID) is { } spotlight)
        {
            clear.Add(new ClipRect(target.X, target.Y, spotlight.size.X, spotlight.size.Y));
        }

        // A step without a hand type, such as COMBINE, reserves no room for a hand.
        if (TutorialSteps.handTypeOf(_tutorialDialogID) != null)
        {
            var hand = target + handOffset;
            clear.Add(new ClipRect(hand.X, hand.Y, handSize.X, handSize.Y));
        }

        clear.AddRange(shownCells(gameData, target));

        return clear;
    }

    // The farm's cells on screen, and in the cell step the purchase sign on the first cell not bought.
    private IEnumerable<ClipRect> shownCells(GameData gameData, Vector2 target)
    {
        var cameras = Runtime.Cameras;
        // The distance between two neighbouring cells as the camera shows them gives the cell's
        // side in interface units, so it follows the camera's view rather than a fixed size.
        float side = (cameras.WorldToInterface(gameData.getCellPosition(1, 0)) - cameras.WorldToInterface(gameData.getCellPosition(0, 0))).X;
        if (_tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_CELL)
        {
            // The sign's cell is added separately because the loop below yields only cells whose
            // object is active.
            yield return new ClipRect(target.X, target.Y, side, side);
        }

        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (gameData.cellDataList[x, y]?.cell?.Owner.ActiveSelf == true)
                {
                    var centre = cameras.WorldToInterface(gameData.getCellPosition(x, y));
                    yield return new ClipRect(centre.X, centre.Y, side, side);
                }
            }
        }
    }

    /// <summary>
    /// Null both when the step has no overlay entry and when its entry has no spotlight; callers
    /// treat the two alike.
    /// </summary>
    private TutorialSpotlight? spotlightOf(GameData.TUTORIAL_DIALOG_ID step) =>
        tutorialBgList.Find(info => info.tutorialDialogID == step)?.spotlight;

    /// <summary>
    /// Starts the line at _nowIndex from its first character. Setting _isActiveDialog last hands
    /// control back to Update, which reveals the text.
    /// </summary>
    private void _setText()
    {
        _nowText = "";
        _nowTextIndex = 0;
        _nowTime = 0f;
        _maxTextIndex = _nowIndex < _dialogList.Count ? _dialogList[_nowIndex].Length : 0;
        if (dialogLabel != null)
        {
            dialogLabel.Text = "";
        }

        dialogCharacter?.playAnimationLoop(_talkAniName);
        dialogNextButton?.SetActive(false);
        _isActiveDialog = true;
    }

    /// <summary>
    /// Runs once a line is fully typed. If lines remain it only offers the next button; otherwise
    /// the step turns from talking to waiting for the player. An empty list also takes the second
    /// path, since 0 + 1 is not below 0.
    /// </summary>
    private void _activeNextButton()
    {
        dialogCharacter?.playAnimationLoop(_waitingAniName);
        if (_nowIndex + 1 < _dialogList.Count)
        {
            dialogNextButton?.SetActive(true);
            return;
        }

        tutorialBg?.SetActive(false);
        tutorialColliderBg?.SetActive(false);
        var gameData = GameData.getInstance();
        // Worked out again rather than kept from placeSpeaker, so highlight and hand follow the
        // board as it stands now.
        var target = targetOf(gameData);
        // Placed before the overlay is activated, so the clear window is already around the target
        // when it appears.
        spotlightOf(_tutorialDialogID)?.place(target);
        tutorialBgList.Find(info => info.tutorialDialogID == _tutorialDialogID)?.obj?.SetActive(true);
        // The combine step has no hand of its own; the board hint slides between carrots instead,
        // and the flag lets getIsShowTutorialAnimation report it.
        if (_tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.COMBINE
            && gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.COMBINE, out var combine))
        {
            gameData.mainGame?.getTutorial()?.showTutorial(GameData.TUTORIAL_ID.COMBINE, GameData.CROP_ID.carrot);
            combine.isShowAnimation = true;
        }

        if (_tutorialDialogID != GameData.TUTORIAL_DIALOG_ID.WORK)
        {
            gameData.playerInfo.isShowTutorial = true;
        }

        // Set only now, so the player's action cannot complete this step through the callback
        // while its lines are still being read.
        gameData.tutorialDialogComplete = _completeTutorialDialog;
        if (TutorialSteps.handTypeOf(_tutorialDialogID) is { } handType && tutorialHand != null)
        {
            tutorialHand.Owner.SetActive(true);
            // The offset is added to the target to get the hand's position: target (100, 200) with
            // offset (40, -60) puts it at (140, 140). keepClearOf uses the same sum, so change
            // both together.
            tutorialHand.Owner.LocalPosition = new Vector3(target + handOffset, 0f);
            tutorialHand.playHandAnimation(handType);
        }
    }

    /// <summary>What the step asks the player to touch, in interface units.</summary>
    private Vector2 targetOf(GameData gameData)
    {
        var cameras = Runtime.Cameras;
        switch (_tutorialDialogID)
        {
            // Without a coin bundle the guard fails and the step falls to the default case, which
            // gives the origin if handTargetDic has no entry.
            case GameData.TUTORIAL_DIALOG_ID.GET_COIN when gameData.mainUI?.getGainCoinBundle() is { } bundle:
                return cameras.WorldToInterface(new Vector2(bundle.Owner.WorldPosition.X, bundle.Owner.WorldPosition.Y));
            case GameData.TUTORIAL_DIALOG_ID.BUY_CELL:
                // Cells are counted row by row, so the number owned is also the index of the next
                // one. With a width of 4, a count of 6 gives column 2, row 1. An unknown farm
                // points at the first cell.
                int signIndex = gameData.farmDataDic.TryGetValue(gameData.playerInfo.farmID, out var farm) ? farm.cellCount : 0;
                return cameras.WorldToInterface(gameData.getCellPosition(signIndex % GameData.MAX_CELL_WIDTH, signIndex / GameData.MAX_CELL_WIDTH));
            default:
                return handTargetDic.GetValueOrDefault(_tutorialDialogID);
        }
    }

    /// <summary>
    /// Called through GameData once the player has acted. It works from the step passed in, not
    /// from _tutorialDialogID.
    /// </summary>
    private void _completeTutorialDialog(GameData.TUTORIAL_DIALOG_ID tutorialDialogID)
    {
        var gameData = GameData.getInstance();
        var mainUI = gameData.mainUI;
        // Cleared first, so a second report of the same action finds no callback to run.
        gameData.tutorialDialogComplete = null;
        // Steps follow the enum's numeric order, so inserting or moving a member changes which
        // step comes next.
        var next = tutorialDialogID + 1;
        gameData.playerInfo.tutorialDialogID = next;
        switch (tutorialDialogID)
        {
            case GameData.TUTORIAL_DIALOG_ID.WORK:
                // The press-and-hold hint takes over on the board after this popup is gone; its
                // flag stays true here for that reason.
                gameData.mainGame?.getTutorial()?.showTutorial(GameData.TUTORIAL_ID.WORK, GameData.CROP_ID.empty);
                if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.WORK, out var work))
                {
                    work.isShowAnimation = true;
                }

                break;
            case GameData.TUTORIAL_DIALOG_ID.COMBINE:
                gameData.mainGame?.getTutorial()?.hideAnimation(GameData.TUTORIAL_ID.COMBINE);
                if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.COMBINE, out var combine))
                {
                    combine.isShowAnimation = false;
                }

                break;
            case GameData.TUTORIAL_DIALOG_ID.GET_COIN:
                gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CELL:
                gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL);
                // Only the cell, crop and farm purchases write progress to the save; the other
                // steps advance playerInfo alone.
                saveStep(next);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CROP:
                gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP);
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.COLLECTION, false);
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.MISSION, false);
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.SHARE, false);
                saveStep(next);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_FARM:
                gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM);
                saveStep(next);
                break;
        }

        gameData.playerInfo.isShowTutorial = false;
        // Lifts the two locks that setTutorialDialogList put on for the length of the step.
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, false);
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.SETTING, false);
        destroyPopup();
    }

    /// <summary>
    /// Stores the step as its enum number, so renumbering members would change the meaning of
    /// existing saves.
    /// </summary>
    private static void saveStep(GameData.TUTORIAL_DIALOG_ID step)
    {
        var saveData = SaveData.getInstance();
        saveData.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)step, true);
        saveData.updateSaveData();
    }
}
