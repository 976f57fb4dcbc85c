using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Title;

/// <summary>
/// Art whose lettered video caption is a flip book, as the painted art's is: the clip is named with its trailing
/// separator ("effect_text_video_en_") and its frames are that name plus a number ("effect_text_video_en_1").
/// </summary>
internal sealed class FlipBookCaptionArt : IArtIndex
{
    public bool HasImage(string name) => true;

    public Vector2? ImageSize(string name) => new Vector2(100f, 100f);

    public int ClipFrameCount(string clipName) => clipName.StartsWith("effect_text_video_", StringComparison.Ordinal)
        ? (clipName.EndsWith('_') ? 4 : 0)
        : 4;
}
