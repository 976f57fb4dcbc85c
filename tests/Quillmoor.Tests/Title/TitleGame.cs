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
    public static readonly DateTime StartTime = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Unspecified);

    private TitleGame(HeadlessHost host)
    {
        this.Host = host;
    }

    public HeadlessHost Host { get; }

    public GameData Hub => ((QuillmoorGame)Host.Game).context.hub;

    public SaveData Save => ((QuillmoorGame)Host.Game).context.save;

    public MainTitlePopupManager? Title => Hub.popupUIList.OfType<MainTitlePopupManager>().SingleOrDefault();

    public AgreementPopupManager? Agreement => Hub.popupUIList.OfType<AgreementPopupManager>().SingleOrDefault();

    public static TitleGame Start(string locale = "en_US.UTF-8", MemoryPreferencesStore? preferences = null, IArtIndex? art = null)
    {
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, StoryStandIns.WithoutStory),
            new HeadlessOptions { Art = art ?? new BoardArt(), SystemLocale = locale, Preferences = preferences, StartTime = StartTime, MissingResources = LaterResources.Check });
        host.Frames(3);
        return new TitleGame(host);
    }

    /// <summary>A game whose save has finished the guided steps, at its title.</summary>
    public static TitleGame StartPastTutorial(string locale = "en_US.UTF-8")
    {
        var first = Start(locale);
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        return Start(locale, first.Host.Preferences.Reopen());
    }

    /// <summary>
    /// A save whose carrot and potato farms are bought and planted (the fish farm's record holds a crop but the farm is
    /// not bought), last connected <paramref name="secondsAway"/> before the next start.
    /// </summary>
    public static TitleGame StartAway(long secondsAway, IArtIndex? art = null)
    {
        var first = Start();
        first.Tap(Vector2.Zero).Host.Seconds(1f);
        var save = first.Save;
        save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        save.setFarmCellCount(GameData.FARM_ID.carrot, 4, false);
        save.setFarmLevel(GameData.FARM_ID.carrot, 6, false);
        save.setCellCropID(GameData.FARM_ID.carrot, 0, 3, false);
        save.setCellCropID(GameData.FARM_ID.carrot, 2, 6, false);
        save.setFarmLevel(GameData.FARM_ID.potato, 2, false);
        save.setCellCropID(GameData.FARM_ID.potato, 1, 2, false);
        save.setCellCropID(GameData.FARM_ID.fish, 0, 4, false);

        // Stamp the chosen connect time: the game would stamp its own on the write.
        first.Hub.isUpdateConnectTime = false;
        save.setConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME, MillisecondsOf(StartTime) - (secondsAway * 1000), false);
        save.updateSaveData();
        return TitleGame.Start(preferences: first.Host.Preferences.Reopen(), art: art);
    }

    public static long MillisecondsOf(DateTime localTime) => (localTime.Ticks - GameData.Jan1st1970.Ticks) / TimeSpan.TicksPerMillisecond;

    public TitleGame Tap(Vector2 point)
    {
        Host.TapInterface(point).Frame();
        return this;
    }

    public TitleGame Restart() => Start(preferences: Host.Preferences.Reopen());

    /// <summary>The reward one farm earns in that many units: its best crop's earnings of one round, times the units.</summary>
    public BigInteger RewardOf(GameData.FARM_ID farmID, long units)
    {
        var crop = Hub.cropDataDic[Hub.getCropID(farmID, Hub.getCropMaxLevel(farmID))];
        return crop.coinCount * (int)(crop.coinTime * 100f) / 100 * units;
    }
}
