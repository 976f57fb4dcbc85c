namespace Quillmoor.Art.Drawing;

/// <summary>What a painter knows about the image it paints: its size and, for an animation frame, where in the clip it is.</summary>
public readonly record struct ArtFrame(float Width, float Height, int Index, int Count)
{
    /// <summary>Progress through the clip in [0, 1): frame 1 is 0.</summary>
    public float Phase => Count <= 1 ? 0f : (Index - 1) / (float)Count;

    /// <summary>A smooth back-and-forth over the clip, -1 .. 1, that loops without a jump.</summary>
    public float Swing => MathF.Sin(Phase * MathF.PI * 2f);

    public float Cx => Width / 2f;

    public float Cy => Height / 2f;
}
