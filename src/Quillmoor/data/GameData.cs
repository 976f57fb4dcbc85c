using System.Numerics;
using Quillmoor.Engine.Randomness;

namespace Quillmoor.Data;

/// <summary>
/// The hub of the live game: the player's records, the balance tables, the locks and the small rules many
/// parts share. One per game, reached through <see cref="getInstance"/>.
/// </summary>
public sealed partial class GameData
{
    public static readonly DateTime Jan1st1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public const int MAX_CELL = 16;

    public const int MAX_CELL_WIDTH = 4;

    public const int MAX_CELL_HEIGHT = 4;

    /// <summary>Carrot farm level that unlocks the pet.</summary>
    public const int UNLOCK_PET_CROP_LEVEL = 5;

    public const int PET_MAX_LEVEL = 15;

    /// <summary>Least seconds between two interstitial adverts.</summary>
    public const int INTERSTITIAL_TIME = 120;

    public const int MAX_REVIVE_LEVEL = 5;

    public const int CROP_GOD_LEVEL = 30;

    /// <summary>Unit letters of the coin notation: letter k stands for 1000^k.</summary>
    public static readonly IReadOnlyList<string> unitList =
        [.. Enumerable.Range(0, 26).Select(letter => ((char)('A' + letter)).ToString())];

    private readonly GameContext _context;

    private BigInteger _coinCount;

    internal GameData(GameContext context)
    {
        _context = context;
        random = new GameRandom(context.host?.RandomSeed ?? 0);
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            godAbilityInfoDic[farmID] = [];
        }
    }

    /// <summary>The hub of the current game.</summary>
    public static GameData getInstance() => GameContext.current.hub;

    /// <summary>Seconds between automatic saves.</summary>
    public float AUTO_SAVE_TIME { get; } = 20f;

    /// <summary>The save store the tables are built from; the store attaches itself when it is made.</summary>
    public ISaveStore? saveStore { get; set; }

    /// <summary>
    /// Draws every random outcome of the rules: the engine's outcome source once a game runs (one stream for the
    /// whole game), else a source of the host's seed; seeded either way so a game can be replayed.
    /// </summary>
    public Random random { get; set; }

    /// <summary>The player's coins; every assignment also goes to the save record (not flushed).</summary>
    public BigInteger coinCount
    {
        get => _coinCount;
        set
        {
            _coinCount = value;
            saveStore?.updateCoinCount(false);
        }
    }

    public PlayerInfo playerInfo { get; set; } = new();

    public Dictionary<FARM_ID, CropShopInfo> cropShopInfoDic { get; set; } = [];

    /// <summary>Board cells indexed [x, y]; the board fills them.</summary>
    public CellData?[,] cellDataList { get; set; } = new CellData?[MAX_CELL_WIDTH, MAX_CELL_HEIGHT];

    public Dictionary<FARM_ID, FarmData> farmDataDic { get; set; } = [];

    /// <summary>The crop table, farm by farm and level by level: lookups rely on that order.</summary>
    public Dictionary<CROP_ID, CropData> cropDataDic { get; set; } = [];

    /// <summary>Lifetime records as decimal text.</summary>
    public Dictionary<RECORD_ID, string> recordDataDic { get; set; } = [];

    /// <summary>Coin production per farm and cell index (x + 4 × y).</summary>
    public Dictionary<FARM_ID, Dictionary<int, CropWorkData>> cropWorkDic { get; set; } = [];

    /// <summary>Told with <c>updateCoin()</c> when the coin total changes.</summary>
    public List<IUpdateCoin> updateCoinList { get; set; } = [];

    public Dictionary<FARM_ID, NextUpgradeCropInfo> nextUpgradeCropDic { get; set; } = [];

    public Dictionary<PET_ID, PetData> petDataDic { get; set; } = [];

    public BuffListData buffListData { get; set; } = new();

    public Dictionary<TUTORIAL_ID, TutorialInfo> tutorialInfoDic { get; set; } = [];

    public Dictionary<EVERASTING_ITEM_ID, EverastingItemInfo> everastingItemDic { get; set; } = [];

    public Dictionary<FARM_ID, List<RevisionData>> revisionDataDic { get; set; } = [];

    /// <summary>Running price seed per farm, consumed while the crop table is priced.</summary>
    public Dictionary<FARM_ID, int> farmPriceSeed { get; set; } = [];

    public List<TOUCH_LOCK_TYPE> touchLockList { get; set; } = [];

    public List<PLAY_LOCK_TYPE> playLockList { get; set; } = [];

    public Dictionary<CHAR_BUFF_ID, CharBuffInfo> charBuffDic { get; set; } = [];

    /// <summary>Crop-god abilities per farm, in the order they open; <see cref="initData"/> fills them.</summary>
    public Dictionary<FARM_ID, List<GodAbilityInfo>> godAbilityInfoDic { get; set; } = [];

    /// <summary>Set by a waiting tutorial dialog; whatever sees the awaited action invokes it.</summary>
    public Action<TUTORIAL_DIALOG_ID>? tutorialDialogComplete { get; set; }

    /// <summary>Time of the last interstitial advert.</summary>
    public AdsInfo interstitialInfo { get; set; } = new();

    /// <summary>Time the last rewarded video finished.</summary>
    public AdsInfo rewardedVideoInfo { get; set; } = new();

    /// <summary>Seconds since the last save.</summary>
    public float nowAutoSaveTime { get; set; }

    /// <summary>A save may stamp the connect time: only once the title screen has used the old one.</summary>
    public bool isUpdateConnectTime { get; set; }

    public bool isOpenShop { get; set; }

    public bool isOpenUpgradeCropPopup { get; set; }

    public bool isOpenFeverPopup { get; set; }

    public bool isOpenBuyCellPopup { get; set; }
}
