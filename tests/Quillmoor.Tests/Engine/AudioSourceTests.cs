/*
 * Checks which commands audio sources leave in the runtime's audio queue, without playing
 * anything. Each test acts on sources made in an EngineFixture, drains the queue into a list and
 * compares that list, in order, with the commands it expects. Sources are told apart by SourceId,
 * so one list can cover several sources at once.
 */
using Quillmoor.Engine.Audio;

namespace Quillmoor.Tests.Engine;

public class AudioSourceTests
{
    [Fact]
    public void A_source_emits_its_requests_in_order_and_stops_its_loop_when_destroyed()
    {
        var engine = new EngineFixture();
        var node = engine.Runtime.CreateObject("mainBGM");
        var music = node.AddComponent(new AudioSource { Clip = "sound_bgm", Loop = true });
        var effects = engine.Runtime.CreateObject("effects").AddComponent<AudioSource>();

        music.Play();
        music.Pitch = 1.2f;
        effects.PlayOneShot("sound_make_crop");
        // A one-shot without a clip queues nothing: the expected list has no entry for this call.
        effects.PlayOneShot(null);
        // Destroying the node queues a Stop for its looping source, so the music does not outlive
        // its object.
        node.Destroy();
        engine.Frames(1);
        var drained = new List<AudioCommand>();
        engine.Runtime.Audio.Drain(drained);

        Assert.NotEqual(music.SourceId, effects.SourceId);
        Assert.Equal(
            [
                (AudioCommandKind.Play, music.SourceId, "sound_bgm", true),
                (AudioCommandKind.SetPitch, music.SourceId, "sound_bgm", true),
                (AudioCommandKind.Play, effects.SourceId, "sound_make_crop", false),
                (AudioCommandKind.Stop, music.SourceId, "sound_bgm", true),
            ],
            drained.Select(c => (c.Kind, c.SourceId, c.ClipName, c.Loop)));
        Assert.Equal(1.2f, drained[1].Pitch);
        Assert.Equal(0, engine.Runtime.Audio.PendingCount);
    }

    [Fact]
    public void Gains_scale_music_and_effects_apart_and_reach_music_already_playing()
    {
        var engine = new EngineFixture();
        var music = engine.Runtime.CreateObject("mainBGM").AddComponent(new AudioSource { Clip = "sound_bgm", Loop = true, Volume = 0.8f });
        var effects = engine.Runtime.CreateObject("effects").AddComponent<AudioSource>();
        var stopped = engine.Runtime.CreateObject("stopped").AddComponent(new AudioSource { Clip = "sound_bgm2", Loop = true });
        music.Play();
        stopped.Play();
        // A source that has stopped must get no SetVolume when the gains change below.
        stopped.Stop();
        var drained = new List<AudioCommand>();
        engine.Runtime.Audio.Drain(drained);
        // Drain adds the setup's Play and Stop to the list; they are dropped so that only the
        // effect of the gains is compared.
        drained.Clear();

        // The playing music goes to its own volume times the music gain, 0.8 * 0.5 = 0.4, while
        // sounds begun later start at the effects gain, 0.25.
        engine.Runtime.Audio.SetGains(0.5f, 0.25f);
        effects.PlayOneShot("sound_make_crop");
        engine.Runtime.Audio.PlayInterfaceSound("sound_button");
        // A music gain of 0 silences the music with a volume of 0 and sends no Stop. The NaN
        // effects gain is read back as 1.
        engine.Runtime.Audio.SetGains(0f, float.NaN);
        engine.Runtime.Audio.Drain(drained);

        Assert.Equal(
            [
                (AudioCommandKind.SetVolume, music.SourceId, 0.4f),
                (AudioCommandKind.Play, effects.SourceId, 0.25f),
                (AudioCommandKind.Play, AudioSystem.InterfaceSourceId, 0.25f),
                (AudioCommandKind.SetVolume, music.SourceId, 0f),
            ],
            drained.Select(c => (c.Kind, c.SourceId, c.Volume)));
        Assert.Equal(1f, engine.Runtime.Audio.EffectsGain);
    }
}
