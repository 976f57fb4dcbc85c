using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Save;

/// <summary>
/// A seeded session of the real game played like a restless player: bursts on the work button, drags between
/// cells, taps on boxes, the coin bundle and anywhere on the screen, the back key, waits, clock jumps and restarts.
/// Each step is written down, so a failing seed reads as the script that broke it; every save the game writes is
/// handed to <see cref="onFlush"/>.
/// </summary>
internal sealed class PlaySession
{
    // Interface points a player's thumb goes to most: the menu buttons, the farm arrows and the popups' buttons.
    private static readonly Vector2[] _buttons =
    [
        .. MainLayout.leftMenuX.Concat(MainLayout.rightMenuX).Select(x => new Vector2(x, MainLayout.menuButtonY)),
        MainLayout.farmLeftArrow, MainLayout.farmRightArrow, MainLayout.popupOk, MainLayout.popupYes, MainLayout.popupNo,
        MainLayout.popupClose, MainLayout.combineGetButton, new(0f, -250f), new(0f, -350f), new(150f, 0f), new(150f, -200f),
    ];

    private readonly Random _random;
    private readonly Action<string, string> _onFlush;

    private PlaySession(int seed, MemoryPreferencesStore preferences, Action<string, string> onFlush)
    {
        _random = new Random(seed);
        _onFlush = onFlush;
        game = begin(preferences);
    }

    public BoardGame game { get; private set; }

    public List<string> steps { get; } = [];

    /// <summary>
    /// A session on the stored game in <paramref name="preferences"/>; every text the game saves, and the step that
    /// saved it, go to <paramref name="onFlush"/>.
    /// </summary>
    public static PlaySession start(int seed, MemoryPreferencesStore preferences, Action<string, string> onFlush) =>
        new(seed, preferences, onFlush);

    /// <summary>Plays one step chosen by the seed.</summary>
    public void step()
    {
        int roll = _random.Next(100);
        switch (roll)
        {
            case < 24:
                workBurst(_random.Next(3, 16));
                break;
            case < 44:
                dragBetweenCells();
                break;
            case < 54:
                tapCell(_random.Next(4), _random.Next(4), _random.Next(1, 4));
                break;
            case < 62:
                note("tap the coin bundle");
                game.host.TapWorld(BoardLayout.coinBundlePosition).Frame();
                break;
            case < 68:
                tapInterface(_buttons[_random.Next(_buttons.Length)]);
                break;
            case < 74:
                walkFarms(_random.Next(2) == 0 ? MainLayout.farmLeftArrow : MainLayout.farmRightArrow, _random.Next(1, 5));
                break;
            case < 86:
                tapInterface(new Vector2(_random.Next(-360, 361), _random.Next(-640, 641)));
                break;
            case < 90:
                note("back key");
                game.host.Back();
                break;
            case < 96:
                float seconds = _random.Next(1, 25);
                note("wait " + seconds + " s");
                game.host.Seconds(seconds);
                break;
            case < 98:
                jumpClock();
                break;
            default:
                restart();
                break;
        }
    }

    private void workBurst(int taps)
    {
        note("work button x" + taps);
        for (int tap = 0; tap < taps; tap++)
        {
            game.host.TapInterface(BoardLayout.workButtonPosition).Frame();
        }
    }

    private void dragBetweenCells()
    {
        var (fromX, fromY) = (_random.Next(4), _random.Next(4));
        var (toX, toY) = (_random.Next(4), _random.Next(4));
        if (_random.Next(2) == 0 && twinOf(fromX, fromY) is { } twin)
        {
            (toX, toY) = twin;
        }

        note("drag (" + fromX + "," + fromY + ") to (" + toX + "," + toY + ")");
        game.swipe(BoardGame.cropPoint(fromX, fromY), BoardGame.cropPoint(toX, toY), steps: _random.Next(2, 10));
        game.host.Frames(_random.Next(1, 40));
    }

    // Another cell holding the same crop, so that drags merge often enough to climb the chain.
    private (int x, int y)? twinOf(int x, int y)
    {
        var crop = game.hub.cellDataList[x, y]?.cropID ?? GameData.CROP_ID.empty;
        if (crop == GameData.CROP_ID.empty)
        {
            return null;
        }

        for (int index = 0; index < GameData.MAX_CELL; index++)
        {
            var (otherX, otherY) = (index % 4, index / 4);
            if ((otherX, otherY) != (x, y) && game.hub.cellDataList[otherX, otherY]?.cropID == crop)
            {
                return (otherX, otherY);
            }
        }

        return null;
    }

    private void tapCell(int x, int y, int times)
    {
        note("tap cell (" + x + "," + y + ") x" + times);
        var point = game.hub.getCellPosition(x, y);
        for (int tap = 0; tap < times; tap++)
        {
            game.host.TapWorld(point).Frame();
        }
    }

    private void tapInterface(Vector2 point)
    {
        note("tap the screen at " + point);
        game.host.TapInterface(point).Frame();
    }

    private void walkFarms(Vector2 arrow, int farms)
    {
        note("farm arrow at " + arrow + " x" + farms);
        for (int farm = 0; farm < farms; farm++)
        {
            game.host.TapInterface(arrow).Frame();
            game.host.Frames(_random.Next(1, 30));
        }
    }

    private void jumpClock()
    {
        // Mostly forward (a night away, a weekend), sometimes back, as a clock set right would.
        var jump = _random.Next(5) == 0 ? TimeSpan.FromHours(-_random.Next(1, 48)) : TimeSpan.FromMinutes(_random.Next(1, 60 * 72));
        note("clock moves " + jump);
        game.host.Clock.Advance(jump);
        game.host.Frames(2);
    }

    private void restart()
    {
        note("restart");
        var clock = game.host.Clock.LocalNow;
        game = begin(game.host.Preferences.Reopen(), clock);
    }

    private BoardGame begin(MemoryPreferencesStore preferences, DateTime? clock = null)
    {
        preferences.Saved += saved => _onFlush(saved[SaveData.SAVE_FILE_NAME], steps.LastOrDefault() ?? "start");
        return BoardGame.start(preferences, startTime: clock);
    }

    private void note(string step) => steps.Add(step);
}
