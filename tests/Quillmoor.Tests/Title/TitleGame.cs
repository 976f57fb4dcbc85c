using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Title;

/// <summary>The real game from its first frame, stopped at whatever screen the title flow shows.</summary>
internal sealed class TitleGame
{
    public static readonly DateTime startTime = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Unspecified);

    private TitleGame(HeadlessHost host)
    {
        this.host = host;
    }

    public HeadlessHost host { get; }

    public GameData hub => ((QuillmoorGame)host.Game).context.hub;

    public SaveData save => ((QuillmoorGame)host.Game).context.save;

    public MainTitlePopupManager? title => hub.popupUIList.OfType<MainTitlePopupManager>().SingleOrDefault();

    public AgreementPopupManager? agreement => hub.popupUIList.OfType<AgreementPopupManager>().SingleOrDefault();

    public static TitleGame start(string locale = "en_US.UTF-8", MemoryPreferencesStore? preferences = null, IArtIndex? art = null)
    {
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, StoryStandIns.withoutStory),
            new HeadlessOptions { Art = art ?? new BoardArt(), SystemLocale = locale, Preferences = preferences, StartTime = startTime, MissingResources = LaterResources.check });
        host.Frames(3);
        return new TitleGame(host);
    }

    /// <summary>A game whose save has finished the guided steps, at its title.</summary>
    public static TitleGame startPastTutorial(string locale = "en_US.UTF-8")
    {
        var first = start(locale);
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        return start(locale, first.host.Preferences.Reopen());
    }

    /// <summary>
    /// A save whose carrot and potato farms are bought and planted (the fish farm's record holds a crop but the farm is
    /// not bought), last connected <paramref name="secondsAway"/> before the next start.
    /// </summary>
    public static TitleGame startAway(long secondsAway, IArtIndex? art = null)
    {
        var first = start();
        first.tap(Vector2.Zero).host.Seconds(1f);
        var save = first.save;
        save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        save.setFarmCellCount(GameData.FARM_ID.carrot, 4, false);
        save.setFarmLevel(GameData.FARM_ID.carrot, 6, false);
        save.setCellCropID(GameData.FARM_ID.carrot, 0, 3, false);
        save.setCellCropID(GameData.FARM_ID.carrot, 2, 6, false);
        save.setFarmLevel(GameData.FARM_ID.potato, 2, false);
        save.setCellCropID(GameData.FARM_ID.potato, 1, 2, false);
        save.setCellCropID(GameData.FARM_ID.fish, 0, 4, false);

        // Stamp the chosen connect time: the game would stamp its own on the write.
        first.hub.isUpdateConnectTime = false;
        save.setConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME, millisecondsOf(startTime) - (secondsAway * 1000), false);
        save.updateSaveData();
        return TitleGame.start(preferences: first.host.Preferences.Reopen(), art: art);
    }

    public static long millisecondsOf(DateTime localTime) => (localTime.Ticks - GameData.Jan1st1970.Ticks) / TimeSpan.TicksPerMillisecond;

    public TitleGame tap(Vector2 point)
    {
        host.TapInterface(point).Frame();
        return this;
    }

    public TitleGame restart() => start(preferences: host.Preferences.Reopen());

    /// <summary>The reward one farm earns in that many units: its best crop's earnings of one round, times the units.</summary>
    public BigInteger rewardOf(GameData.FARM_ID farmID, long units)
    {
        var crop = hub.cropDataDic[hub.getCropID(farmID, hub.getCropMaxLevel(farmID))];
        return crop.coinCount * (int)(crop.coinTime * 100f) / 100 * units;
    }
}
