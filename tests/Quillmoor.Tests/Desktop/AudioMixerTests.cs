/*
 * Drives AudioMixer through lists of AudioCommand and checks which calls reach a recording output
 * and which names are asked of the sound maker. Commands name a source, while the output numbers
 * its voices in the order they start, so the numbers in Calls are voices and those in Sounding are
 * sources. The maker can also hold sounds back, which lets a test decide after how many updates a
 * waiting sound is ready.
 */
using Quillmoor.Art;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Tests.Desktop;

public class AudioMixerTests
{
    private static readonly PcmSound _coin = new(22050, new short[100]);

    private readonly RecordingSoundOutput _output = new();
    private readonly TestSoundMaker _maker = new(CoinOnly);
    private readonly AudioMixer _mixer;

    public AudioMixerTests()
    {
        _mixer = new AudioMixer(_output, _maker);
    }

    private List<string> Asked => _maker.Asked;

    /// <summary>
    /// The names share one sound object, yet the output still gets a clip for each name, as the
    /// count of three in the last test shows.
    /// </summary>
    private static PcmSound? CoinOnly(string name) => name is "sound_coin" or "sound_music" or "sound_bell" ? _coin : null;

    private static AudioCommand Play(int source, string clip, bool loop = false) => new(AudioCommandKind.Play, source, clip, loop, 1, 1);

    [Fact]
    public void A_clip_is_loaded_once_and_each_source_keeps_one_voice()
    {
        // Sources 1 and 2 get voices 1 and 2 from a single clip. Playing on source 1 again stops
        // voice 1 before voice 3 starts, so a source never sounds twice.
        _mixer.Update([Play(1, "sound_coin"), Play(2, "sound_coin")]);
        _mixer.Update([Play(1, "sound_coin")]);

        Assert.Single(_output.Clips);
        Assert.Single(Asked);
        Assert.Equal(["start 1", "start 2", "stop 1", "start 3"], _output.Calls);
        Assert.Equal([1, 2], _mixer.Sounding.Order());
    }

    [Fact]
    public void A_name_no_sound_answers_plays_nothing_and_silences_its_source()
    {
        _mixer.Update([Play(1, "sound_coin")]);
        // The unknown name still ends what source 1 was playing. Two sources ask for it but the
        // maker is asked once, so a miss is remembered as well.
        _mixer.Update([Play(1, "sound_missing"), Play(2, "sound_missing")]);

        Assert.Empty(_mixer.Sounding);
        Assert.Equal(["start 1", "stop 1"], _output.Calls);
        Assert.Equal(["sound_coin", "sound_missing"], Asked);
    }

    [Fact]
    public void Pitch_volume_and_stop_reach_the_sources_voice_and_a_loop_comes_round()
    {
        _mixer.Update([Play(7, "sound_coin", loop: true), Play(8, "sound_coin")]);
        // Source 7 holds voice 1, which takes the new pitch and volume. Source 99 has no voice,
        // and its command must pass without effect.
        _mixer.Update(
        [
            new AudioCommand(AudioCommandKind.SetPitch, 7, null, false, 1.5f, 0),
            new AudioCommand(AudioCommandKind.SetVolume, 7, null, false, 0, 0.25f),
            new AudioCommand(AudioCommandKind.SetVolume, 99, null, false, 0, 0.5f),
        ]);
        Assert.Equal((0, 1.5f, 0.25f, true), _output.Voices[1]);

        // Both voices run out, but only the loop is restarted by the next update. Source 8 stays
        // listed in Sounding although its single play has ended.
        _output.Finish(1);
        _output.Finish(2);
        _mixer.Update([]);
        Assert.Equal(["start 1", "start 2", "restart 1"], _output.Calls);

        _mixer.Update([new AudioCommand(AudioCommandKind.Stop, 7, null, false, 0, 0)]);
        Assert.DoesNotContain(1, _output.Voices.Keys);
        Assert.Equal([8], _mixer.Sounding);
    }

    [Fact]
    public void Without_a_device_commands_are_taken_and_nothing_is_asked()
    {
        // The maker throws when asked for anything, so the test also fails if the mixer looks for
        // a sound it cannot play.
        using var silent = new AudioMixer(null, new TestSoundMaker(name => throw new InvalidOperationException("asked for " + name)));

        silent.Update([Play(1, "sound_coin")]);

        Assert.Empty(silent.Sounding);
    }

    [Fact]
    public void A_sound_asked_for_before_it_is_made_starts_once_made_a_loop_however_late_a_single_play_only_soon_after()
    {
        var maker = new TestSoundMaker(CoinOnly, hold: true);
        using var mixer = new AudioMixer(_output, maker);
        mixer.Update([Play(1, "sound_music", loop: true), Play(2, "sound_coin"), Play(3, "sound_coin")]);
        // Commands apply to sources that are still waiting: the volume is kept for source 1, and
        // the stop takes source 3 off the list.
        mixer.Update([new AudioCommand(AudioCommandKind.SetVolume, 1, null, false, 0, 0.5f), new AudioCommand(AudioCommandKind.Stop, 3, null, false, 0, 0)]);
        Assert.Empty(mixer.Sounding);
        Assert.Equal([1, 2], mixer.WaitingSources);
        Assert.Equal(["sound_music", "sound_coin"], maker.Asked);

        // Source 2 has waited only a couple of updates, within the limit, so its single play still
        // starts.
        maker.Release("sound_coin");
        mixer.Update([]);
        Assert.Equal([2], mixer.Sounding);

        // The music is made long after: it still starts, at the volume set meanwhile; a coin asked as long ago does not.
        mixer.Update([Play(4, "sound_bell")]);
        // Runs one update more than LateUpdates, which puts source 4's single play past the limit.
        for (int i = 0; i <= AudioMixer.LateUpdates; i++)
        {
            mixer.Update([]);
        }

        maker.Release("sound_music");
        maker.Release("sound_bell");
        mixer.Update([]);
        Assert.Equal([1, 2], mixer.Sounding.Order());
        Assert.Empty(mixer.WaitingSources);
        // Clips are numbered as they reach the output: the coin came first as 0, so the music is
        // 1. The late bell is counted as a clip below, though no voice plays it.
        Assert.Equal(0.5f, _output.Voices.Values.Single(voice => voice.clip == 1).volume);
        Assert.Equal(3, _output.Clips.Count);
    }
}
