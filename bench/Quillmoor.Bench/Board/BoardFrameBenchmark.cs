using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Bench.Engine;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;

namespace Quillmoor.Bench.Board;

/// <summary>
/// One frame of the running game late in play: all five farms open with all 16 cells filled (80 working crops),
/// coin labels rising from the shown farm, and one crop gliding back to its cell.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BoardFrameBenchmark
{
    private const int FarmLevel = 12;

    private HeadlessHost _host = null!;
    private QuillmoorGame _game = null!;
    private CropManager _glider = null!;

    [GlobalSetup]
    public void Setup()
    {
        var first = Start(null);
        var save = SaveData.getInstance();
        save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            save.setFarmLevel(farmID, FarmLevel, false);
            save.setFarmCellCount(farmID, GameData.MAX_CELL, false);
            for (int index = 0; index < GameData.MAX_CELL; index++)
            {
                save.setCellCropID(farmID, index, index % FarmLevel + 1, false);
            }
        }

        save.setOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING, true, false);
        save.updateSaveData();
        _host = Start(first.Preferences.Reopen());

        // The title waits for a touch before the board comes into play.
        for (int frame = 0; frame < 1200 && GameData.getInstance().getPlayLock(); frame++)
        {
            if (frame % 30 == 0)
            {
                _host.TapInterface(Vector2.Zero);
            }

            _host.Frame();
        }

        _game = (QuillmoorGame)_host.Game;
        _glider = _game.mainGameManager.getCrop(3, 3)!;

        // Let the crops' cycles spread out so labels are in flight in every measured frame.
        _host.Seconds(5f);
        int labelsRising = _game.mainGameManager.getMainUI()!.Children.Count(child => child.ActiveSelf && child.GetComponent<GetCoinAnimationManager>() != null);
        if (GameData.getInstance().cropWorkDic.Count != 5 || _game.mainGameManager.getCropList().Count != GameData.MAX_CELL || labelsRising == 0)
        {
            throw new InvalidOperationException("the benchmark board was not built");
        }
    }

    [Benchmark]
    public void Frame()
    {
        // Lift the corner crop away and let go, so it glides back during the measured frame.
        _glider.Owner.LocalPosition = new Vector3(-2f, 1f, 0f);
        _glider.selectCrop();
        _glider.releaseCrop();
        _game.Step(HeadlessHost.FrameTime);
    }

    private static HeadlessHost Start(MemoryPreferencesStore? preferences) =>
        new(services => new QuillmoorGame(services), new HeadlessOptions { Art = new FixedArtIndex(), Preferences = preferences, MissingResources = MissingResourceCheck.Off });
}
