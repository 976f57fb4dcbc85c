/*
 * Shows the game's counters as a page of text. initStatisticsPopup takes one reading through
 * GameStatistics.read, keeps it in shown and joins what lines yields into a single label, so the
 * figures stand still until it is called again. lines is static and works from its arguments, so
 * the text can be built without a popup.
 */
using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI.Desktop;

/// <summary>The statistics page: the game's figures as <see cref="GameStatistics"/> reads them, one per line.</summary>
public sealed class StatisticsPopupManager : PopupUI
{
    public const string statisticsPopupPrefab = "statisticsPopupPrefab";

    public Label? titleLabel { get; set; }

    /// <summary>Called once the page has closed (the options page shows itself again).</summary>
    public Action? completeClose { get; set; }

    public Label? textLabel { get; set; }

    /// <summary>
    /// Null until initStatisticsPopup has run; set there even when no label is assigned.
    /// </summary>
    public GameStatistics? shown { get; private set; }

    public override void onSelectClose()
    {
        base.onSelectClose();
        completeClose?.Invoke();
    }

    public void initStatisticsPopup()
    {
        var context = GameContext.current;
        shown = GameStatistics.read(context.hub, context.save, context.levelData, DesktopManager.getInstance().values.playedSeconds);
        var language = LanguageManager.getInstance();
        if (titleLabel != null)
        {
            titleLabel.Text = language.getDesktopText(DESKTOP_TEXT.STATISTICS);
        }

        if (textLabel != null)
        {
            textLabel.Text = string.Join("\n", lines(shown, language, context.hub));
        }
    }

    /// <summary>The page's lines in the player's language.</summary>
    public static IEnumerable<string> lines(GameStatistics figures, LanguageManager language, GameData hub)
    {
        // The invariant culture keeps the grouping the same on every machine: 12345 gives 12,345.
        string count(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
        string line(DESKTOP_TEXT name, string value) => language.getDesktopText(name) + ": " + value;

        var played = TimeSpan.FromSeconds(figures.playedSeconds);
        // Whole hours come from TotalHours because TimeSpan.Hours starts again at 24: 93784
        // seconds gives 26 hours and 3 minutes, with the last 4 seconds dropped.
        yield return line(DESKTOP_TEXT.TIME_PLAYED, language.getDesktopText(DESKTOP_TEXT.HOURS_AND_MINUTES,
            ((long)played.TotalHours).ToString(CultureInfo.InvariantCulture), played.Minutes.ToString(CultureInfo.InvariantCulture)));
        yield return line(DESKTOP_TEXT.COINS, hub.getUnitToString(figures.coins));
        yield return line(DESKTOP_TEXT.CROPS_MADE, count(figures.cropsMade));
        yield return line(DESKTOP_TEXT.CROPS_MERGED, hub.getUnitToString(figures.merges));
        yield return line(DESKTOP_TEXT.CROPS_BOUGHT, count(figures.cropsBought));
        yield return line(DESKTOP_TEXT.REVIVES, count(figures.revives));
        yield return line(DESKTOP_TEXT.FEVERS, count(figures.fevers));
        yield return line(DESKTOP_TEXT.TRUCK_DELIVERIES, count(figures.truckDeliveries));
        foreach (var farm in figures.farms)
        {
            yield return "";
            string name = language.getFarmText(farm.farmID.ToString());
            // A farm that is not open gets this one line, though its crops still count in the
            // totals above.
            if (!farm.isOpen)
            {
                yield return name + ": " + language.getDesktopText(DESKTOP_TEXT.NOT_OPEN);
                continue;
            }

            // Level 0 comes with CROP_ID.empty, so a dash stands in and no crop name is looked up.
            string best = farm.bestLevel == 0 ? "-" : "Lv " + farm.bestLevel + " " + language.getCropText(farm.bestCrop.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME);
            yield return name + " · " + line(DESKTOP_TEXT.BEST_CROP, best);
            yield return line(DESKTOP_TEXT.COINS_PER_SECOND, hub.getUnitToString(farm.coinsPerSecond))
                + " · " + line(DESKTOP_TEXT.COINS_WAITING, hub.getUnitToString(farm.coinsWaiting))
                + " · " + line(DESKTOP_TEXT.TRUCK_DELIVERIES, count(farm.truckDeliveries));
        }
    }
}
