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
        effects.PlayOneShot(null);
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
            drained.Select(c => (c.kind, c.sourceId, c.clipName, c.loop)));
        Assert.Equal(1.2f, drained[1].pitch);
        Assert.Equal(0, engine.Runtime.Audio.PendingCount);
    }
}
