using Quillmoor.Engine.Rendering;

namespace Quillmoor.Engine.Interface;

/// <summary>Where an interface area was drawn in the last frame, in interface units.</summary>
internal readonly record struct HitRecord(InterfaceHitArea Area, ClipRect Rect, ClipRect? Clip, int Order)
{
    public bool Contains(float x, float y) => Rect.Contains(x, y) && (Clip is not { } clip || clip.Contains(x, y));
}
