namespace Quillmoor.Engine.Rendering;

/// <summary>A colour with straight alpha, each channel 0..255.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba White = new(255, 255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0, 255);

    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp((int)(A * alpha + 0.5f), 0, 255) };
}
