/*
 * Starts the game scene once and then drives it frame by frame. startGame loads the save, builds
 * the game data, interface and fever moles, sets the EVENT play lock and enters the title flow.
 * Update does little until that lock is gone; after that it runs the back key, the timers, the
 * autosave and the touch, in that order. The rules objects are made on first use over the shared
 * GameData and SaveData, and cellCropWritten carries their cell changes back to the display. The
 * remaining methods give other objects prefabs, sounds and access to the scene's managers.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.Board;

/// <summary>
/// The one controller of the game scene: it starts the game, runs the title flow, drives the updaters once a
/// frame, turns touch 0 into board actions, saves on a timer, answers the back key and plays sounds.
/// </summary>
public sealed partial class MainGameManager : Component, IMainGameManager
{
    public const int TARGET_FRAME_RATE = 60;
    /// <summary>
    /// A mask with bit 5 alone set, 32, so it selects layer 5 and no other.
    /// </summary>
    public const int BOARD_LAYER_MASK = 1 << 5;
    public const string feverMolePrefab = "feverMolePrefab";
    public const string agreementPopupPrefab = "agreementPopupPrefab";
    public const string mainTitlePrefab = "mainTitlePrefab";
    public const string eventSceneOpeningPrefab = "eventSceneOpeningPrefab";
    public const string promotionExitPopupPrefab = "promotionExitPopupPrefab";
    public const string buyCellPopupPrefab = "buyCellPopupPrefab";
    public const string cropGodInfoPopupPrefab = "cropGodInfoPopupPrefab";
    public const string unlockPopupPrefab = "unlockPopupPrefab";
    public const string eventScenePrefab = "eventScenePrefab";
    public const string reviewPopupPrefab = "reviewPopupPrefab";

    private static readonly GameData.TOUCH_LOCK_TYPE[] TutorialTouchLocks =
        [GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN, GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL];

    /// <summary>
    /// getCropList hands out this very list, so changes by callers show here at once. Loops whose
    /// body may add or remove crops must walk a copy.
    /// </summary>
    private readonly List<CropManager> _cropList = [];
    private readonly List<ICellBoxManager> _cellBoxList = [];
    /// <summary>
    /// Filled by createFeverMoles. A farm whose prefab gave no mole has no entry, so lookups must
    /// allow for a miss.
    /// </summary>
    private readonly Dictionary<GameData.FARM_ID, IFeverMoleManager> _feverMoleDic = [];
    private AudioSource? _audio;
    private int _cropNameCount;
    /// <summary>
    /// The cell a touched crop came from, kept apart from the crop so that the cell's lock can be
    /// removed after the crop has moved or gone.
    /// </summary>
    private GameData.PositionInfo? _touchCropPosition;
    private GameData.PositionInfo? _nowWorkPosition;
    private bool _isTouchCrop;
    private bool _isTouchFarmTop;
    /// <summary>
    /// Set by the lift and cleared by the next press on a crop; it decides whether a move drags the
    /// crop or still measures the distance.
    /// </summary>
    private bool _isMoveCropAction;
    /// <summary>
    /// True from lift to release, so that a mere tap can be told from a drop.
    /// </summary>
    private bool _isPullCrop;
    /// <summary>
    /// The press point in world units, from which the lift distance is measured.
    /// </summary>
    private Vector2 _startPosition;
    /// <summary>
    /// Keeps startGame from running twice and Update from touching data that is not loaded yet.
    /// </summary>
    private bool _isStarted;
    private BoardRules? _rules;
    private TruckRules? _truckRules;

    public SoundClip? soundMakeCrop { get; set; }

    public SoundClip? soundMakeBigCrop { get; set; }

    public SoundClip? soundPullCrop { get; set; }

    public SoundClip? soundOnCrop { get; set; }

    /// <summary>Work sound per farm, indexed by the farm's value.</summary>
    public List<SoundClip?> soundFarmList { get; } = [];

    public SoundClip? soundHitBox { get; set; }

    public SoundClip? soundDropBox { get; set; }

    public IBgManager? farmBg { get; set; }

    public IMainUIManager? mainUIManager { get; set; }

    public INewCropPopup? newCropPopup { get; set; }

    public PlayerManager? player { get; set; }

    public PlantEffectManager? plantEffect { get; set; }

    public ICropGodManager? godManager { get; set; }

    public PetManager? petManager { get; set; }

    public CellUIManager? cellUIPanel { get; set; }

    public SceneObject? mainUIPanel { get; set; }

    public SceneObject? farmTopPanel { get; set; }

    public ICellBuyManager? cellBuy { get; set; }

    public EffectCellManager? cellEffect { get; set; }

    public EffectPullManager? pullEffect { get; set; }

    public SceneObject? playerIdleMat { get; set; }

    public AudioSource? mainBGM { get; set; }

    public ITutorialManager? tutorialManager { get; set; }

    public IMissionTruckManager? missionTruck { get; set; }

    public IBoardPlatform? platform { get; set; }

    /// <summary>Runs once the balance tables are built, before any board object is made (the content's clip tables).</summary>
    public Action? onTablesBuilt { get; set; }

    public IRealTimeUpdateBuff? updateBuffer { get; set; }

    public IRealTimeUpdateCropShop? updateCropShopTimer { get; set; }

    public IRealTimeUpdateCropWork? updateCropWorker { get; set; }

    public IRealTimeUpdateTutorial? updateTutorialer { get; set; }

    public int targetFrameRate { get; private set; }

    public bool isMoveCropAction => _isMoveCropAction;

    /// <summary>The board's rules over this game's hub and save store; made on first use.</summary>
    public BoardRules rules => _rules ??= makeRules();

    /// <summary>The delivery truck's rules over the same hub and store; made on first use.</summary>
    public TruckRules truckRules => _truckRules ??= new TruckRules(GameData.getInstance(), SaveData.getInstance(), LevelData.getInstance(), rules);

    /// <summary>Start-up, once, after the scene is wired.</summary>
    public void startGame()
    {
        if (_isStarted)
        {
            return;
        }

        _isStarted = true;
        var gameData = GameData.getInstance();
        // Registered in the hub before the later steps, which may look the controller up there.
        gameData.mainGameManager = this;
        var cameras = Runtime.Cameras;
        cameras.Board.OrthographicSize = BoardCamera.SizeFor(cameras.Layout.Width, cameras.Layout.Height);
        // Without a host the language stays as it is.
        if (GameContext.current.host is { } host)
        {
            LanguageManager.getInstance().chooseLanguage(host);
        }
        _audio = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        targetFrameRate = TARGET_FRAME_RATE;
        platform?.tryLogin();

        var saveData = SaveData.getInstance();
        // Data before display: the save is read first, the game data follows, and the lines below
        // already use playerInfo and its tutorial step.
        saveData.initSaveData();
        gameData.initData();
        saveData.setCropWorkData();
        onTablesBuilt?.Invoke();
        // Interface clicks follow the same setting that playAudioClip checks for board sounds.
        Runtime.Interface.PlaysClickSounds = gameData.playerInfo.isOnEffect;

        gameData.mainUIManager = mainUIManager;
        mainUIManager?.initMainUI();
        cellUIPanel?.initCellUI(this);
        cellUIPanel?.createMaxCell();
        createFeverMoles();
        // Runs after the cells are made and before the farm is shown, so the player sees the reset
        // board.
        restartTutorial();

        // Abilities live in memory: every farm's are applied again from its god level.
        foreach (var farmID in EnumMembers<GameData.FARM_ID>.inValueOrder)
        {
            mainUIManager?.updateCropGod(farmID);
        }

        mainUIManager?.updateFarm(gameData.playerInfo.farmID, false);
        // The lock must be set before the title flow. With all screens and the player absent, the
        // flow runs to its end inside checkAgreement and removes the lock; setting it afterwards
        // would leave play locked for good.
        gameData.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        checkAgreement();
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isStarted)
        {
            return;
        }

        var gameData = GameData.getInstance();
        // Stands before the play lock test, so the start tutorial also advances during the title
        // flow.
        updateTutorialer?.updateStartTutorial();
        if (gameData.getPlayLock())
        {
            return;
        }

        var input = Runtime.Input;
        if (input.BackPressed)
        {
            onBackButton();
        }

        updateBuffer?.updateBuff();
        updateCropShopTimer?.updateCropShop();
        updateCropWorker?.updateCropWork();
        updateTutorialer?.updateTutorial();

        // The counter is tested before this frame's time is added, so the frame that reaches the
        // limit does not save; the next unlocked one does. With a limit of 10, going from 9.99 to
        // 10.01 saves one frame later. Frames under the play lock add nothing.
        if (gameData.nowAutoSaveTime >= gameData.AUTO_SAVE_TIME)
        {
            SaveData.getInstance().updateSaveData();
        }

        gameData.nowAutoSaveTime += deltaSeconds;

        // A tutorial lock holds back touches only: the timers and the autosave above have already
        // run. The touch is read only when there is one.
        if (gameData.getTouchLock(TutorialTouchLocks) || input.TouchCount == 0)
        {
            return;
        }

        dispatchTouch(input.Touch);
    }

    /// <summary>
    /// One press closes one popup, the last in the list. The exit prompt is offered only when the
    /// list is empty, which also keeps the index from the end valid.
    /// </summary>
    public void onBackButton()
    {
        var popups = GameData.getInstance().popupUIList;
        if (popups.Count > 0)
        {
            popups[^1].onSelectClose();
            return;
        }

        getPrefabUI(promotionExitPopupPrefab, mainUIPanel)?.GetComponent<IPromotionExitPopup>()?.initPromotionExitPopup();
    }

    public void hideGuage() => cellUIPanel?.hideCellGuage();

    public void changeFarm(GameData.FARM_ID farmID) => mainUIManager?.updateFarm(farmID, true);

    public void removeObject(SceneObject obj) => obj.Destroy();

    /// <summary>
    /// Scale and position are set after parenting, so the object sits at its parent's origin at
    /// full size whatever its template held. Callers must expect null.
    /// </summary>
    public SceneObject? getPrefabUI(string prefabName, SceneObject? parentTransform)
    {
        // A template nobody registered answers none and is logged once, like every other resource.
        var made = Runtime.Resources.Instantiate(ResourceStore.TemplatePrefix + prefabName, parentTransform);
        if (made != null)
        {
            made.LocalScale = Vector3.One;
            made.LocalPosition = Vector3.Zero;
        }

        return made;
    }

    /// <summary>
    /// Only the current farm's mole reacts; a farm without one does nothing.
    /// </summary>
    public void initFever()
    {
        if (_feverMoleDic.TryGetValue(GameData.getInstance().playerInfo.farmID, out var mole))
        {
            mole.initFeverAnimation();
        }
    }

    /// <summary>
    /// Passes the same farm to all moles, not each mole's own.
    /// </summary>
    public void initFeverMole(GameData.FARM_ID farmID)
    {
        foreach (var mole in _feverMoleDic.Values)
        {
            mole.updateFeverMole(farmID);
        }
    }

    public IBgManager? getFarmBg() => farmBg;

    public PlayerManager? getPlayer() => player;

    public PetManager? getPetManager() => petManager;

    public CellUIManager? getCellUI() => cellUIPanel;

    public ICellBuyManager? getCellBuy() => cellBuy;

    public ITutorialManager? getTutorial() => tutorialManager;

    public ICropGodManager? getCropGod() => godManager;

    public SceneObject? getMainUI() => mainUIPanel;

    public SceneObject getMainGameTransform() => Owner;

    public List<CropManager> getCropList() => _cropList;

    public List<ICellBoxManager> getCellBoxList() => _cellBoxList;

    public void activeBuff(GameData.BUFF_ID buffID) => updateBuffer?.activeBuff(buffID);

    public AudioSource? getMainBGM() => mainBGM;

    public void setBGMSpeed(float speed)
    {
        if (mainBGM != null)
        {
            mainBGM.Pitch = speed;
        }
    }

    /// <summary>
    /// The farm's value is the index into soundFarmList. A value past the end, such as 3 in a list
    /// of three, gives null instead of an exception, and a null clip is silent, as is an unlisted
    /// sound ID.
    /// </summary>
    public void playSound(GameData.SOUND_ID soundID)
    {
        var clip = soundID switch
        {
            GameData.SOUND_ID.BOX_HIT => soundHitBox,
            GameData.SOUND_ID.BOX_DROP => soundDropBox,
            GameData.SOUND_ID.FARM_WORK => soundFarmList.ElementAtOrDefault((int)GameData.getInstance().playerInfo.farmID),
            _ => null,
        };
        playAudioClip(clip);
    }

    /// <summary>
    /// The one gate for effect sounds: no clip, effects turned off or no audio source yet all end
    /// in silence.
    /// </summary>
    public void playAudioClip(SoundClip? audioClip)
    {
        if (audioClip != null && GameData.getInstance().playerInfo.isOnEffect)
        {
            _audio?.PlayOneShot(audioClip.Name);
        }
    }

    /// <summary>
    /// showCellCrop is hooked in here, so a cell the rules write is redrawn without the rules
    /// knowing the display.
    /// </summary>
    private BoardRules makeRules() =>
        new(GameData.getInstance(), SaveData.getInstance(), LevelData.getInstance()) { cellCropWritten = showCellCrop };

    private Engine.Animation.ClipLibrary? loadLibrary(string libraryName) =>
        Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + libraryName);

    public void playSoundName(string soundName) => playAudioClip(Runtime.Resources.LoadSound(ResourceStore.SoundPrefix + soundName));

    private void createFeverMoles()
    {
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            var moleObject = getPrefabUI(feverMolePrefab, Owner);
            // A prefab without a mole is skipped and its farm simply gets no entry.
            if (moleObject?.GetComponent<IFeverMoleManager>() is not { } mole)
            {
                continue;
            }

            // The touch event knows a mole by its collider's name.
            moleObject.Name = FeverMoleManager.colliderName;
            // The farm is set before the animation starts, and touchEvent later compares it with
            // the current farm.
            mole.farmID = farmID;
            mole.initFeverAnimation();

            _feverMoleDic[farmID] = mole;
        }
    }

    // A player who left during the first steps starts them again from an empty pair of cells and no coins.
    private void restartTutorial()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        var tutorial = gameData.playerInfo.tutorialDialogID;
        // Enum order decides: steps before BUY_CROP restart, COMPLETE may get the character badge,
        // and those between are left alone.
        if (tutorial < GameData.TUTORIAL_DIALOG_ID.BUY_CROP)
        {
            updateCellCrop(GameData.CROP_ID.empty, 0, 0, false);
            updateCellCrop(GameData.CROP_ID.empty, 1, 0, false);
            saveData.setCropDataIsNew(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot, false, false);
            saveData.setCropDataIsNew(GameData.FARM_ID.carrot, GameData.CROP_ID.carrottwintail, false, false);
            // The count is changed in memory first, as updateCoinCount takes no amount.
            gameData.coinCount = 0;
            saveData.updateCoinCount(true);
        }
        else if (tutorial == GameData.TUTORIAL_DIALOG_ID.COMPLETE && !saveData.getOnOff(GameData.ONOFF_ID.IS_NEW_CHARACTERSHOP))
        {
            // The badge is raised at each start while the shop's flag is still off.
            mainUIManager?.setNew(GameData.NEW_MAIN_UI_ID.character);
        }
    }
}
