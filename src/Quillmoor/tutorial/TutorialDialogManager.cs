using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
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
    public const string nextButtonTextName = "ui_tutorial_button_text_next_";
    public const float _maxTime = 0.05f;
    private const float characterSpeed = 0.15f;
    private static readonly Vector3 dialogPosition = new(0f, -140f, 0f);
    private static readonly Vector3 buyCellDialogPosition = new(0f, -230f, 0f);

    private List<string> _dialogList = [];
    private int _nowIndex;
    private string _nowText = "";
    private int _maxTextIndex;
    private int _nowTextIndex;
    private float _nowTime;
    private GameData.TUTORIAL_DIALOG_ID _tutorialDialogID;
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

    /// <summary>What each step's hand points at, in interface units; the cell step points at the purchase sign.</summary>
    public Dictionary<GameData.TUTORIAL_DIALOG_ID, Vector2> handTargetDic { get; } = [];

    /// <summary>From the hand's centre to its fingertip.</summary>
    public Vector2 handOffset { get; set; }

    public GameData.TUTORIAL_DIALOG_ID tutorialDialogID => _tutorialDialogID;

    /// <summary>The line on screen, as far as it has been typed.</summary>
    public string shownText => _nowText;

    public bool isNextButtonShown => dialogNextButton?.ActiveSelf == true;

    public void setTutorialDialogList(GameData.TUTORIAL_DIALOG_ID tutorialDialogID)
    {
        var gameData = GameData.getInstance();
        var mainUI = gameData.mainUI;
        _tutorialDialogID = tutorialDialogID;
        _isActiveDialog = true;
        _nowTime = 0f;
        tutorialBg?.SetActive(true);
        tutorialColliderBg?.SetActive(true);
        tutorialHand?.Owner.SetActive(false);
        foreach (var info in tutorialBgList)
        {
            info.obj?.SetActive(false);
        }

        if (dialogNextButtonText != null)
        {
            dialogNextButtonText.ImageName = nextButtonTextName + LanguageManager.getInstance().getCountryCode();
        }

        placeDialog(dialogPosition);
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, true);
        prepareStep(gameData, mainUI);
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.SETTING, true);
        if (dialogCharacter != null)
        {
            if (!dialogCharacter.existAnimationName(_talkAniName))
            {
                dialogCharacter.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, _talkAniName, 2, characterSpeed, false);
            }

            if (!dialogCharacter.existAnimationName(_waitingAniName))
            {
                dialogCharacter.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, _waitingAniName, 3, characterSpeed, false);
            }
        }

        _dialogList = LanguageManager.getInstance().getTutorialText(tutorialDialogID.ToString());
        _nowIndex = 0;
        _setText();
    }

    public void onSelectNextDialog()
    {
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

        if (_nowTextIndex >= _maxTextIndex)
        {
            _isActiveDialog = false;
            _activeNextButton();
        }
    }

    private void prepareStep(GameData gameData, UI.IMainUIManager? mainUI)
    {
        switch (_tutorialDialogID)
        {
            case GameData.TUTORIAL_DIALOG_ID.WORK:
                mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, false);
                break;
            case GameData.TUTORIAL_DIALOG_ID.GET_COIN:
                if (gameData.farmDataDic.TryGetValue(GameData.FARM_ID.carrot, out var carrot))
                {
                    carrot.coinGain += 100;
                }

                mainUI?.getGainCoinBundle()?.updateCoinGain(100);
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CELL:
                placeDialog(buyCellDialogPosition);
                gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL);
                mainUI?.showFarmCell(gameData.playerInfo.farmID);
                break;
            case GameData.TUTORIAL_DIALOG_ID.BUY_CROP:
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

    private void placeDialog(Vector3 position)
    {
        if (tutorialDialogBg != null)
        {
            tutorialDialogBg.LocalPosition = position;
        }
    }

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
        tutorialBgList.Find(info => info.tutorialDialogID == _tutorialDialogID)?.obj?.SetActive(true);
        var gameData = GameData.getInstance();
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

        gameData.tutorialDialogComplete = _completeTutorialDialog;
        if (TutorialSteps.handTypeOf(_tutorialDialogID) is { } handType && tutorialHand != null)
        {
            tutorialHand.Owner.SetActive(true);
            tutorialHand.Owner.LocalPosition = new Vector3(handTargetOf(gameData) + handOffset, 0f);
            tutorialHand.playHandAnimation(handType);
        }
    }

    private Vector2 handTargetOf(GameData gameData)
    {
        if (_tutorialDialogID != GameData.TUTORIAL_DIALOG_ID.BUY_CELL)
        {
            return handTargetDic.GetValueOrDefault(_tutorialDialogID);
        }

        int signIndex = gameData.farmDataDic.TryGetValue(gameData.playerInfo.farmID, out var farm) ? farm.cellCount : 0;
        return gameData.getCellUIPosition(signIndex % GameData.MAX_CELL_WIDTH, signIndex / GameData.MAX_CELL_WIDTH);
    }

    private void _completeTutorialDialog(GameData.TUTORIAL_DIALOG_ID tutorialDialogID)
    {
        var gameData = GameData.getInstance();
        var mainUI = gameData.mainUI;
        gameData.tutorialDialogComplete = null;
        var next = tutorialDialogID + 1;
        gameData.playerInfo.tutorialDialogID = next;
        switch (tutorialDialogID)
        {
            case GameData.TUTORIAL_DIALOG_ID.WORK:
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
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.WORK, false);
        mainUI?.setMainUILock(GameData.MAIN_UI_LOCK.SETTING, false);
        destroyPopup();
    }

    private static void saveStep(GameData.TUTORIAL_DIALOG_ID step)
    {
        var saveData = SaveData.getInstance();
        saveData.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)step, true);
        saveData.updateSaveData();
    }
}
