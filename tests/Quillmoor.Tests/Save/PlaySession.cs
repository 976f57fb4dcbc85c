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
        Game = Begin(preferences);
    }

    public BoardGame Game { get; private set; }

    public List<string> Steps { get; } = [];

    /// <summary>
    /// A session on the stored game in <paramref name="preferences"/>; every text the game saves, and the step that
    /// saved it, go to <paramref name="onFlush"/>.
    /// </summary>
    public static PlaySession Start(int seed, MemoryPreferencesStore preferences, Action<string, string> onFlush) =>
        new(seed, preferences, onFlush);

    /// <summary>Plays one step chosen by the seed.</summary>
    public void Step()
    {
        int roll = _random.Next(100);
        switch (roll)
        {
            case < 24:
                WorkBurst(_random.Next(3, 16));
                break;
            case < 44:
                DragBetweenCells();
                break;
            case < 54:
                TapCell(_random.Next(4), _random.Next(4), _random.Next(1, 4));
                break;
            case < 62:
                Note("tap the coin bundle");
                Game.Host.TapWorld(BoardLayout.coinBundlePosition).Frame();
                break;
            case < 68:
                TapInterface(_buttons[_random.Next(_buttons.Length)]);
                break;
            case < 74:
                WalkFarms(_random.Next(2) == 0 ? MainLayout.farmLeftArrow : MainLayout.farmRightArrow, _random.Next(1, 5));
                break;
            case < 86:
                TapInterface(new Vector2(_random.Next(-360, 361), _random.Next(-640, 641)));
                break;
            case < 90:
                Note("back key");
                Game.Host.Back();
                break;
            case < 96:
                float seconds = _random.Next(1, 25);
                Note("wait " + seconds + " s");
                Game.Host.Seconds(seconds);
                break;
            case < 98:
                JumpClock();
                break;
            default:
                Restart();
                break;
        }
    }

    private void WorkBurst(int taps)
    {
        Note("work button x" + taps);
        for (int tap = 0; tap < taps; tap++)
        {
            Game.Host.TapInterface(BoardLayout.workButtonPosition).Frame();
        }
    }

    private void DragBetweenCells()
    {
        var (fromX, fromY) = (_random.Next(4), _random.Next(4));
        var (toX, toY) = (_random.Next(4), _random.Next(4));
        if (_random.Next(2) == 0 && TwinOf(fromX, fromY) is { } twin)
        {
            (toX, toY) = twin;
        }

        Note("drag (" + fromX + "," + fromY + ") to (" + toX + "," + toY + ")");
        Game.Swipe(BoardGame.CropPoint(fromX, fromY), BoardGame.CropPoint(toX, toY), steps: _random.Next(2, 10));
        Game.Host.Frames(_random.Next(1, 40));
    }

    // Another cell holding the same crop, so that drags merge often enough to climb the chain.
    private (int x, int y)? TwinOf(int x, int y)
    {
        var crop = Game.Hub.cellDataList[x, y]?.cropID ?? GameData.CROP_ID.empty;
        if (crop == GameData.CROP_ID.empty)
        {
            return null;
        }

        for (int index = 0; index < GameData.MAX_CELL; index++)
        {
            var (otherX, otherY) = (index % 4, index / 4);
            if ((otherX, otherY) != (x, y) && Game.Hub.cellDataList[otherX, otherY]?.cropID == crop)
            {
                return (otherX, otherY);
            }
        }

        return null;
    }

    private void TapCell(int x, int y, int times)
    {
        Note("tap cell (" + x + "," + y + ") x" + times);
        var point = Game.Hub.getCellPosition(x, y);
        for (int tap = 0; tap < times; tap++)
        {
            Game.Host.TapWorld(point).Frame();
        }
    }

    private void TapInterface(Vector2 point)
    {
        Note("tap the screen at " + point);
        Game.Host.TapInterface(point).Frame();
    }

    private void WalkFarms(Vector2 arrow, int farms)
    {
        Note("farm arrow at " + arrow + " x" + farms);
        for (int farm = 0; farm < farms; farm++)
        {
            Game.Host.TapInterface(arrow).Frame();
            Game.Host.Frames(_random.Next(1, 30));
        }
    }

    private void JumpClock()
    {
        // Mostly forward (a night away, a weekend), sometimes back, as a clock set right would.
        var jump = _random.Next(5) == 0 ? TimeSpan.FromHours(-_random.Next(1, 48)) : TimeSpan.FromMinutes(_random.Next(1, 60 * 72));
        Note("clock moves " + jump);
        Game.Host.Clock.Advance(jump);
        Game.Host.Frames(2);
    }

    private void Restart()
    {
        Note("restart");
        var clock = Game.Host.Clock.LocalNow;
        Game = Begin(Game.Host.Preferences.Reopen(), clock);
    }

    private BoardGame Begin(MemoryPreferencesStore preferences, DateTime? clock = null)
    {
        preferences.Saved += saved => _onFlush(saved[SaveData.SAVE_FILE_NAME], Steps.LastOrDefault() ?? "start");
        return BoardGame.Start(preferences, startTime: clock);
    }

    private void Note(string step) => Steps.Add(step);
}
