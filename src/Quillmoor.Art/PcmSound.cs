namespace Quillmoor.Art;

/// <summary>A synthesized sound: mono 16-bit samples.</summary>
public sealed class PcmSound(int sampleRate, short[] samples)
{
    public int sampleRate { get; } = sampleRate;

    public short[] samples { get; } = samples;

    public float seconds => samples.Length / (float)sampleRate;
}
