/*
 * Plays seeded sessions and checks each save they make: the load check must accept it, its
 * families must encode back to the same text, and a real load must start from it. PlaySession
 * reports saves through a callback, ReadBackProblem judges them, and Coverage collects what they
 * contained so that the run can also prove it reached the risky cases. Two smaller tests pin the
 * countdown that must not fall below zero, one for loading an old record and one for live play.
 * Checking a save starts another game, so the session's context has to be made current again
 * before its next step.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Xunit.Abstractions;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

/// <summary>Whatever the game writes, it reads back: seeded play sessions check every save they make.</summary>
public class SavedRecordInvariantTests(ITestOutputHelper output)
{
    /// <summary>
    /// Seeds 1 to 36 split evenly over the three starting saves, 12 each, and give 36 * 90 = 3240
    /// steps in all.
    /// </summary>
    private const int Sessions = 36;
    private const int StepsPerSession = 90;

    [Fact]
    public void Every_record_a_played_game_saves_passes_the_load_check_and_loads_back_the_same()
    {
        // One instance serves all sessions, because no single session has to reach every case.
        var seen = new Coverage();
        for (int seed = 1; seed <= Sessions; seed++)
        {
            var saves = new List<(string text, string step)>();
            seen.NewSession();
            // The callback only collects. A step may save several times or not at all, and the
            // step name stored with each text tells which action produced a failing save.
            var session = PlaySession.Start(seed, StartingSave(seed), (text, step) => saves.Add((text, step)));
            for (int step = 0; step < StepsPerSession; step++)
            {
                session.Step();
                foreach (var (text, savedBy) in saves)
                {
                    if (ReadBackProblem(text) is { } problem)
                    {
                        // The seed and the list of steps are written out before failing, so the
                        // session can be replayed.
                        output.WriteLine("seed " + seed + " replays as:\n  " + string.Join("\n  ", session.Steps));
                        Assert.Fail("seed " + seed + ", step " + session.Steps.Count + " (" + savedBy + "): " + problem);
                    }

                    seen.Add(SavedRecordReader.read(text));
                }

                saves.Clear();
                seen.FarmShown(session.Game.Hub.playerInfo.farmID);
                // ReadBackProblem starts a fixture game, which becomes the current context.
                // Without this line the next step would reach the wrong game through getInstance.
                session.Game.Game.context.makeCurrent();
            }
        }

        seen.AssertComplete();
    }

    /// <summary>
    /// A negative countdown is accepted and read as 0, not refused; otherwise the whole save, with
    /// its level 25 fish farm, would be set aside.
    /// </summary>
    [Fact]
    public void A_countdown_stored_below_zero_by_an_earlier_build_loads_as_due()
    {
        var fixture = new SaveFixture();
        fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, OldBuildRecord.WithNegativeCountdown());

        var loaded = fixture.Start();

        Assert.Null(loaded.loadProblem);
        Assert.Empty(fixture.KeptAside);
        Assert.Equal(0, GameData.getInstance().nextUpgradeCropDic[FARM_ID.carrot].nextCount);
        Assert.Equal(25, loaded.getFarmLevel(FARM_ID.fish));
    }

    [Fact]
    public void Work_crops_on_a_young_farm_stop_the_countdown_at_due()
    {
        // A new farm's countdown is due from the start, and the carrot farm is too young for the upgrade gauge.
        var game = BoardGame.StartPrepared(cellCount: 4);
        // Three crops are made while the countdown already stands at 0; counting each of them down
        // would end at -3. The crop count below confirms that they were really made, and the
        // restart that the stored value is 0 too.
        for (int crop = 0; crop < 3; crop++)
        {
            game.PlayWorkStep();
        }

        Assert.Equal(3, game.Controller.getCropList().Count);
        Assert.Equal(0, game.Hub.nextUpgradeCropDic[FARM_ID.carrot].nextCount);
        game.Save.updateSaveData();
        Assert.Equal(0, game.Restart().Save.getFarmNextUpgarde(FARM_ID.carrot));
    }

    // A new game, a game past the tutorial with coins to spend, and a game deep into every farm.
    private static MemoryPreferencesStore StartingSave(int seed)
    {
        // The seed picks the start: 3, 6, 9 begin with an empty store, 1, 4, 7 with the late game,
        // and 2, 5, 8 past the tutorial.
        if (seed % 3 == 0)
        {
            return new MemoryPreferencesStore();
        }

        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        if (seed % 3 == 1)
        {
            LateGameRecord.Fill(saveData);
        }
        else
        {
            // Coins are set on GameData, which holds the running amount, while the other values go
            // through the save. All of it stays in memory until the single flush at the end.
            GameData.getInstance().coinCount = BigInteger.Pow(10, 9);
            saveData.setFarmLevel(FARM_ID.carrot, 9, false);
            saveData.setFarmCellCount(FARM_ID.carrot, 8, false);
            saveData.setPlayerData(PLAYER_DATA.GEM, 80, false);
            saveData.setPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE, (int)TUTORIAL_DIALOG_ID.COMPLETE, false);
            saveData.setOnOff(ONOFF_ID.IS_SHOW_OPENING, true, false);
            for (int index = 0; index < 6; index++)
            {
                // Cells 0 to 5 get crop levels 1, 2, 3, 1, 2, 3, which fits in the 8 cells set
                // above.
                saveData.setCellCropID(FARM_ID.carrot, index, 1 + index % 3, false);
            }

            saveData.updateSaveData();
        }

        return fixture.Preferences.Reopen();
    }

    // The load check passes the text, the game's load starts from it without a word, and every family the check
    // decoded encodes back to the very text that was saved (the load's own migrations come after that).
    private static string? ReadBackProblem(string text)
    {
        var record = SavedRecordReader.read(text);
        if (record.problem is { } refused)
        {
            return "the load check refuses it: " + refused;
        }

        foreach (var family in SaveData.families)
        {
            // Families that are absent or empty have nothing to compare. For the rest the text
            // must match exactly, so a changed order or number form fails as well as a lost value.
            if (record.saveDatas.TryGetValue(family.key.ToString(), out string? familyText) && familyText.Length > 0 && family.encode(record) != familyText)
            {
                return family.key + " decodes to something else than was saved";
            }
        }

        // The second half goes through the game's own load on a separate store, which must neither
        // report a problem nor keep the text aside.
        var fixture = new SaveFixture();
        fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, text);
        var saveData = fixture.Start();
        if (saveData.loadProblem != null || fixture.KeptAside.Count > 0)
        {
            return "the load refuses it: " + saveData.loadProblem;
        }

        // Coins are compared with the running amount in GameData, so this must come after
        // fixture.Start has loaded them. A record without COIN passes.
        return record.saveDatas.TryGetValue(nameof(SaveData.SAVE_DATA.COIN), out string? coin) && coin != GameData.getInstance().coinCount.ToString()
            ? "COIN loads as something else than was saved"
            : null;
    }

    // What the sessions reached, so that the test proves it wrote what once broke the load.
    private sealed class Coverage
    {
        private readonly HashSet<FARM_ID> _farmsShown = [];
        private readonly HashSet<GIFT_ID> _gifts = [];
        /// <summary>
        /// The countdown state of each farm in the previous save of the same session. Add compares
        /// against it, so it must be cleared between sessions, while the sets and the flags carry
        /// on.
        /// </summary>
        private readonly Dictionary<FARM_ID, (int createCount, bool isDue)> _lastCountdown = [];
        private bool _madeCropsWhileDue;
        private bool _boughtCrop;
        private bool _boughtCell;
        /// <summary>
        /// -1 means no save has been seen in this session, so the crops and cells that the starting
        /// save already had are not taken for purchases.
        /// </summary>
        private int _lastBuys = -1;
        private int _lastCells = -1;

        public void FarmShown(FARM_ID farmID) => _farmsShown.Add(farmID);

        public void NewSession()
        {
            _lastCountdown.Clear();
            _lastBuys = -1;
            _lastCells = -1;
        }

        public void Add(SavedRecord record)
        {
            var farms = record.family<FARM_ID, string>(SaveData.SAVE_DATA.FARM);
            var crops = record.family<FARM_ID, Dictionary<int, string>>(SaveData.SAVE_DATA.CROP);
            int buys = 0;
            int cells = 0;
            foreach (var (farmID, json) in farms)
            {
                var farm = JsonRecord.read(json);
                cells += JsonRecord.readInt(farm, SaveData.FARM_SAVE_ID.cell, 4);
                var farmCrops = crops.GetValueOrDefault(farmID) ?? [];
                // Sums the created crops over all crop levels of the farm, since any of them shows
                // that production went on.
                int created = farmCrops.Values.Sum(crop => JsonRecord.readInt(JsonRecord.read(crop), SaveData.CROP_SAVE_ID.create, 0));
                buys += farmCrops.Values.Sum(crop => JsonRecord.readInt(JsonRecord.read(crop), SaveData.CROP_SAVE_ID.buy, 0));
                bool isDue = JsonRecord.readInt(farm, SaveData.FARM_SAVE_ID.nextupgrade, 0) == 0;

                // A work crop made while the countdown was already due is what once stored a negative countdown.
                if (_lastCountdown.TryGetValue(farmID, out var last) && last.isDue && isDue && created > last.createCount)
                {
                    // For example, 5 crops created and due in the last save, then 6 and still due
                    // in this one. Both saves must be due, as a countdown that only just reached 0
                    // proves nothing.
                    _madeCropsWhileDue = true;
                }

                _lastCountdown[farmID] = (created, isDue);
            }

            foreach (var cell in record.family<FARM_ID, Dictionary<int, string>>(SaveData.SAVE_DATA.CELL).Values.SelectMany(inner => inner.Values))
            {
                _gifts.Add((GIFT_ID)JsonRecord.readInt(JsonRecord.read(cell), SaveData.CELL_SAVE_ID.giftid, 0));
            }

            // Totals are compared with the previous save, and |= keeps a flag set once any session
            // has earned it.
            _boughtCrop |= _lastBuys >= 0 && buys > _lastBuys;
            _boughtCell |= _lastCells >= 0 && cells > _lastCells;
            _lastBuys = buys;
            _lastCells = cells;
        }

        /// <summary>
        /// A failure here means the sessions no longer reach a case, not that a save was bad.
        /// Without these checks the main test could pass while never playing the situations it
        /// exists for.
        /// </summary>
        public void AssertComplete()
        {
            Assert.True(_madeCropsWhileDue, "no session made a work crop while its countdown was due");
            Assert.True(_farmsShown.SetEquals(Enum.GetValues<FARM_ID>()), "the sessions showed only " + string.Join(", ", _farmsShown));
            Assert.Contains(GIFT_ID.cellbox, _gifts);
            Assert.Contains(GIFT_ID.petbox, _gifts);
            Assert.True(_boughtCrop, "no session bought a crop");
            Assert.True(_boughtCell, "no session bought a cell");
        }
    }
}
