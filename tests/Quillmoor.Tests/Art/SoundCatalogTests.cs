/*
 * Checks that the sound catalog has a clip for the names listed here and that the clips are fit to
 * play. One shared catalog supplies both the list of names and the samples, and the theories run
 * once per name. Music and one-shot sounds are held to opposite rules at their ends: a track must
 * run on into its own start, while a one-shot must fade to near silence. The lookup tests cover
 * names built from an identifier and a farm, and the answer to an unknown name.
 */
using Quillmoor.Art;
using Quillmoor.Art.Sound;

namespace Quillmoor.Tests.Art;

public class SoundCatalogTests
{
    private static readonly SoundCatalog _sounds = new(_ => { });

    /// <summary>Names the game plays by name, and the clips its scenes wire in.</summary>
    public static TheoryData<string> GameSoundNames() =>
    [
        "sound_button", "sound_coin_small", "sound_cropgod_effect", "sound_cropgod_get", "sound_mission_reward", "sound_share",
        "sound_truck_mission_complete", "sound_make_crop", "sound_make_big_crop", "sound_pull_crop", "sound_on_crop", "sound_box_hit",
        "sound_box_drop", "sound_get_coin", "sound_buy", "sound_farm_coin", "sound_new_crop", "sound_revive",
        "opening/opening1_cut1", "opening/opening1_cut3", "opening/opening2_cut2", "opening/opening2_cut3", "opening/opening3_cut3",
        .. ArtNames.Farms.Select(f => "sound_farm_work_" + f),
    ];

    /// <summary>
    /// Track numbers start at 1, and the list follows SoundCatalog.MusicTracks, so raising that
    /// constant puts the new tracks under the music tests without a change here.
    /// </summary>
    public static TheoryData<string> MusicNames() => [.. Enumerable.Range(1, SoundCatalog.MusicTracks).Select(i => "sound_bgm" + i)];

    public static TheoryData<string> EverySound() => [.. _sounds.Names];

    [Theory]
    [MemberData(nameof(GameSoundNames))]
    [MemberData(nameof(MusicNames))]
    public void Every_sound_the_game_names_exists(string name) => Assert.True(_sounds.Has(name), name);

    [Theory]
    [MemberData(nameof(EverySound))]
    public void Every_sound_is_audible_of_a_sane_length_and_never_clips(string name)
    {
        var sound = _sounds.Make(name)!;
        Assert.Equal(44100, sound.SampleRate);
        Assert.InRange(sound.Seconds, 0.05f, 30f);
        // The cast widens the sample before Math.Abs, which throws on the smallest value of a
        // 16-bit type. A sample at either end of the 16-bit range fails.
        Assert.All(sound.Samples, s => Assert.True(Math.Abs((int)s) < 32767));
        // Root mean square: samples swinging between 1000 and -1000 give 1000. Squaring as double
        // keeps loud samples from overflowing.
        double rms = Math.Sqrt(sound.Samples.Average(s => (double)s * s));
        Assert.True(rms > 500, name + " is nearly silent (rms " + rms + ")");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_loops_without_a_seam(string name)
    {
        var samples = _sounds.Make(name)!.Samples;
        Assert.True(samples.Length > 8 * 44100, "a track should last at least eight seconds");
        // The largest step between neighbouring samples is the track's own measure of a normal
        // jump, so a loud, busy track is allowed a bigger one at the loop point than a soft one.
        int largestStep = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        // the jump from the last sample back to the first is no bigger than any step inside the track
        Assert.True(Math.Abs(samples[^1] - samples[0]) <= largestStep);
        // Two zero ends would pass the step check above even if the track simply faded out, so at
        // least one end must still be sounding.
        Assert.True(Math.Abs(samples[0]) > 0 || Math.Abs(samples[^1]) > 0, "the tail of the loop should ring into its start");
    }

    [Fact]
    public void One_shot_sounds_end_in_silence()
    {
        // Music is left out because its last sample leads back into the first and need not be
        // quiet.
        foreach (var name in _sounds.Names.Where(n => !n.StartsWith("sound_bgm", StringComparison.Ordinal)))
        {
            Assert.True(Math.Abs((int)_sounds.Make(name)!.Samples[^1]) < 64, name + " stops on a click");
        }
    }

    [Fact]
    public void Each_sound_identifier_on_each_farm_names_a_real_sound()
    {
        foreach (var id in ArtNames.SoundIds)
        {
            foreach (var farm in ArtNames.Farms)
            {
                Assert.True(_sounds.Has(SoundCatalog.NameOfSoundId(id, farm)), id + " on " + farm);
            }
        }

        Assert.Equal("", SoundCatalog.NameOfSoundId("FARM_WORK", "moon"));
        Assert.Equal("", SoundCatalog.NameOfSoundId("NO_SUCH", "carrot"));
    }

    [Fact]
    public void An_unknown_sound_is_null_and_logged_once()
    {
        var log = new List<string>();
        // A catalog of its own, because the shared one throws its log messages away and may
        // already have been asked for other names.
        var sounds = new SoundCatalog(log.Add);
        Assert.Null(sounds.Make("sound_moo"));
        Assert.Null(sounds.Make("sound_moo"));
        // Both calls return null, but only the first adds a line, so a missing sound played over
        // and over does not flood the log.
        Assert.Single(log);
        Assert.Contains("sound_moo", log[0]);
    }
}
