using Quillmoor.Art;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Tests.Desktop;

public class AudioMixerTests
{
    private static readonly PcmSound _coin = new(22050, new short[100]);

    private readonly RecordingSoundOutput _output = new();
    private readonly TestSoundMaker _maker = new(coinOnly);
    private readonly AudioMixer _mixer;

    public AudioMixerTests()
    {
        _mixer = new AudioMixer(_output, _maker);
    }

    private List<string> _asked => _maker.asked;

    private static PcmSound? coinOnly(string name) => name is "sound_coin" or "sound_music" or "sound_bell" ? _coin : null;

    private static AudioCommand play(int source, string clip, bool loop = false) => new(AudioCommandKind.Play, source, clip, loop, 1, 1);

    [Fact]
    public void A_clip_is_loaded_once_and_each_source_keeps_one_voice()
    {
        _mixer.update([play(1, "sound_coin"), play(2, "sound_coin")]);
        _mixer.update([play(1, "sound_coin")]);

        Assert.Single(_output.clips);
        Assert.Single(_asked);
        Assert.Equal(["start 1", "start 2", "stop 1", "start 3"], _output.calls);
        Assert.Equal([1, 2], _mixer.sounding.Order());
    }

    [Fact]
    public void A_name_no_sound_answers_plays_nothing_and_silences_its_source()
    {
        _mixer.update([play(1, "sound_coin")]);
        _mixer.update([play(1, "sound_missing"), play(2, "sound_missing")]);

        Assert.Empty(_mixer.sounding);
        Assert.Equal(["start 1", "stop 1"], _output.calls);
        Assert.Equal(["sound_coin", "sound_missing"], _asked);
    }

    [Fact]
    public void Pitch_volume_and_stop_reach_the_sources_voice_and_a_loop_comes_round()
    {
        _mixer.update([play(7, "sound_coin", loop: true), play(8, "sound_coin")]);
        _mixer.update(
        [
            new AudioCommand(AudioCommandKind.SetPitch, 7, null, false, 1.5f, 0),
            new AudioCommand(AudioCommandKind.SetVolume, 7, null, false, 0, 0.25f),
            new AudioCommand(AudioCommandKind.SetVolume, 99, null, false, 0, 0.5f),
        ]);
        Assert.Equal((0, 1.5f, 0.25f, true), _output.voices[1]);

        _output.finish(1);
        _output.finish(2);
        _mixer.update([]);
        Assert.Equal(["start 1", "start 2", "restart 1"], _output.calls);

        _mixer.update([new AudioCommand(AudioCommandKind.Stop, 7, null, false, 0, 0)]);
        Assert.DoesNotContain(1, _output.voices.Keys);
        Assert.Equal([8], _mixer.sounding);
    }

    [Fact]
    public void Without_a_device_commands_are_taken_and_nothing_is_asked()
    {
        using var silent = new AudioMixer(null, new TestSoundMaker(name => throw new InvalidOperationException("asked for " + name)));

        silent.update([play(1, "sound_coin")]);

        Assert.Empty(silent.sounding);
    }

    [Fact]
    public void A_sound_asked_for_before_it_is_made_starts_once_made_a_loop_however_late_a_single_play_only_soon_after()
    {
        var maker = new TestSoundMaker(coinOnly, hold: true);
        using var mixer = new AudioMixer(_output, maker);
        mixer.update([play(1, "sound_music", loop: true), play(2, "sound_coin"), play(3, "sound_coin")]);
        mixer.update([new AudioCommand(AudioCommandKind.SetVolume, 1, null, false, 0, 0.5f), new AudioCommand(AudioCommandKind.Stop, 3, null, false, 0, 0)]);
        Assert.Empty(mixer.sounding);
        Assert.Equal([1, 2], mixer.waiting);
        Assert.Equal(["sound_music", "sound_coin"], maker.asked);

        maker.release("sound_coin");
        mixer.update([]);
        Assert.Equal([2], mixer.sounding);

        // The music is made long after: it still starts, at the volume set meanwhile; a coin asked as long ago does not.
        mixer.update([play(4, "sound_bell")]);
        for (int i = 0; i <= AudioMixer.LateUpdates; i++)
        {
            mixer.update([]);
        }

        maker.release("sound_music");
        maker.release("sound_bell");
        mixer.update([]);
        Assert.Equal([1, 2], mixer.sounding.Order());
        Assert.Empty(mixer.waiting);
        Assert.Equal(0.5f, _output.voices.Values.Single(voice => voice.clip == 1).volume);
        Assert.Equal(3, _output.clips.Count);
    }
}
