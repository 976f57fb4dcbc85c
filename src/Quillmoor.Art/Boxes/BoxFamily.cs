/*
 * Registers the same four clips for both boxes, turning each frame into the drop, squash, lid and
 * tilt values that BoxPainter.Paint draws from.
 */
using Quillmoor.Art.Drawing;

namespace Quillmoor.Art.Boxes;

/// <summary>The cell box and the pet box: dropping onto a cell, waiting, being hit and opening.</summary>
public sealed class BoxFamily : NamedFamily
{
    /// <summary>
    /// One entry per frame of the six-frame drop clip, read at Index - 1. Frame 4 lands with squash
    /// 0.8 and frame 5 rebounds to 1.1.
    /// </summary>
    private static readonly float[] _dropHeight = [1f, 0.6f, 0.15f, 0f, 0f, 0f];
    private static readonly float[] _dropSquash = [1.08f, 1.05f, 1f, 0.8f, 1.1f, 1f];

    public BoxFamily()
    {
        foreach (var (prefix, pet) in new[] { ("box", false), ("box_pet", true) })
        {
            Clip(prefix + "_drop", 6, BoxPainter.Size, BoxPainter.Size, (c, f) =>
                BoxPainter.Paint(c, f, pet, _dropHeight[f.Index - 1], _dropSquash[f.Index - 1], 0, 0));
            Clip(prefix + "_idle", 4, BoxPainter.Size, BoxPainter.Size, (c, f) =>
                BoxPainter.Paint(c, f, pet, 0, 1 + 0.03f * f.Swing, 0, 3 * f.Swing));
            Clip(prefix + "_hit", 4, BoxPainter.Size, BoxPainter.Size, (c, f) =>
                BoxPainter.Paint(c, f, pet, 0, f.Index == 1 ? 0.82f : 1 + 0.05f * f.Swing, 0, 8 * f.Swing));
            // The float divisor matters: the lid goes 0.2, 0.4 and so on to 1, where whole-number
            // division would give 0 until the last frame.
            Clip(prefix + "_open", 5, BoxPainter.Size, BoxPainter.Size, (c, f) =>
                BoxPainter.Paint(c, f, pet, 0, 1, f.Index / 5f, 0));
        }
    }
}
