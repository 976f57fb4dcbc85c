using Quillmoor.Art;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Tests.Desktop;

public class AudioMixerTests
{
    private static readonly PcmSound _coin = new(22050, new short[100]);

    private readonly RecordingSoundOutput _output = new();
    private readonly List<string> _asked = [];
    private readonly AudioMixer _mixer;

    public AudioMixerTests()
    {
        _mixer = new AudioMixer(_output, name =>
        {
            _asked.Add(name);
            return name == "sound_coin" ? _coin : null;
        });
    }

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
        using var silent = new AudioMixer(null, name => throw new InvalidOperationException("asked for " + name));

        silent.update([play(1, "sound_coin")]);

        Assert.Empty(silent.sounding);
    }
}
