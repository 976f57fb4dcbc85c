namespace Quillmoor.Art.Drawing;

/// <summary>What a painter knows about the image it paints: its size and, for an animation frame, where in the clip it is.</summary>
public readonly record struct ArtFrame(float width, float height, int index, int count)
{
    /// <summary>Progress through the clip in [0, 1): frame 1 is 0.</summary>
    public float phase => count <= 1 ? 0f : (index - 1) / (float)count;

    /// <summary>A smooth back-and-forth over the clip, -1 .. 1, that loops without a jump.</summary>
    public float swing => MathF.Sin(phase * MathF.PI * 2f);

    public float cx => width / 2f;

    public float cy => height / 2f;
}
