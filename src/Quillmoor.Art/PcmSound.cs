namespace Quillmoor.Art;

/// <summary>A synthesized sound: mono 16-bit samples.</summary>
public sealed class PcmSound(int sampleRate, short[] samples)
{
    public int SampleRate { get; } = sampleRate;

    public short[] Samples { get; } = samples;

    public float Seconds => Samples.Length / (float)SampleRate;
}
