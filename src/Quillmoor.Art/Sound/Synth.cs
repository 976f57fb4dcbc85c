namespace Quillmoor.Art.Sound;

/// <summary>Adds enveloped notes into a float mix buffer and turns the mix into 16-bit samples.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>The frequency of a MIDI note number (69 = A 440).</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static float[] Buffer(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>
    /// Adds a note: attack then exponential decay to the end of its length, an optional pitch glide to slideTo (Hz),
    /// and, with wrap set, a tail that runs past the end continues at the start (for seamless loops).
    /// </summary>
    public static void Note(float[] mix, float start, float frequency, float length, Wave wave, float amplitude,
        float attack = 0.005f, float decay = 3f, float slideTo = 0f, bool wrap = false)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(length * SampleRate);
        int attackSamples = Math.Max(1, (int)(attack * SampleRate));
        int releaseSamples = Math.Max(1, count / 40);

        // decays advance by a constant factor a sample, which keeps long tracks quick to make
        float body = 1f, bodyStep = MathF.Exp(-decay / SampleRate);
        float fast = 1f, fastStep = MathF.Exp(-9f / SampleRate);
        float faster = 1f, fasterStep = MathF.Exp(-16f / SampleRate);
        double phase = 0, phase2 = 0;
        for (int i = 0; i < count; i++)
        {
            if (!SampleAt(mix, first + i, wrap, out int index))
            {
                break;
            }

            float f = slideTo > 0 ? frequency + (slideTo - frequency) * (i / (float)count) : frequency;
            phase += f / (double)SampleRate;
            phase2 += f * 2.76 / SampleRate;
            float env = body * Math.Min(1f, i / (float)attackSamples) * Math.Min(1f, (count - i) / (float)releaseSamples);
            mix[index] += amplitude * env * Voice(wave, phase, phase2, fast, faster);
            body *= bodyStep;
            fast *= fastStep;
            faster *= fasterStep;
        }
    }

    /// <summary>Soft noise (a one-pole low-pass of white noise) for thuds, rustles and brushes.</summary>
    public static void Hush(float[] mix, float start, float length, float amplitude, float smoothing, float decay, int seed, bool wrap = false)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(length * SampleRate);
        uint state = (uint)seed * 2654435761u + 1;
        float low = 0;
        for (int i = 0; i < count; i++)
        {
            if (!SampleAt(mix, first + i, wrap, out int index))
            {
                break;
            }

            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = (state & 0xFFFF) / 32768f - 1f;
            low += (white - low) * smoothing;
            float t = i / (float)SampleRate;
            float env = Math.Min(1f, t / 0.003f) * MathF.Exp(-decay * t) * Math.Min(1f, (1f - i / (float)count) * 40f);
            mix[index] += amplitude * env * low;
        }
    }

    /// <summary>
    /// Scales the mix so its loudest sample sits at the peak (0..1) and converts it, never clipping; a one-shot
    /// sound gets a few milliseconds of fade at its end so it cannot stop on a click.
    /// </summary>
    public static PcmSound Finish(float[] mix, float peak = 0.7f, bool oneShot = true)
    {
        if (oneShot)
        {
            int fade = Math.Min(mix.Length, SampleRate / 100);
            for (int i = 0; i < fade; i++)
            {
                mix[mix.Length - 1 - i] *= i / (float)fade;
            }
        }

        float loudest = 1e-6f;
        foreach (var s in mix)
        {
            loudest = Math.Max(loudest, MathF.Abs(s));
        }

        float gain = peak / loudest;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * gain * 32767f), -32766f, 32766f);
        }

        return new PcmSound(SampleRate, samples);
    }

    private static float Voice(Wave wave, double phase, double phase2, float fast, float faster)
    {
        float a = (float)(phase - Math.Floor(phase)) * MathF.PI * 2f;
        switch (wave)
        {
            case Wave.Triangle:
                float p = (float)(phase - Math.Floor(phase));
                return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
            case Wave.Soft:
                return 0.68f * (MathF.Sin(a) + MathF.Sin(3 * a) / 3f + MathF.Sin(5 * a) / 5f);
            case Wave.Pluck:
                return MathF.Sin(a) + 0.5f * fast * MathF.Sin(2 * a) + 0.25f * faster * MathF.Sin(3 * a);
            case Wave.Bell:
                return MathF.Sin(a) + 0.35f * fast * MathF.Sin((float)(phase2 - Math.Floor(phase2)) * MathF.PI * 2f);
            default:
                return MathF.Sin(a);
        }
    }

    // Where sample n of a sound lands in the mix: past the end a looping track wraps, a one-shot stops.
    private static bool SampleAt(float[] mix, int n, bool wrap, out int index)
    {
        index = n;
        if (index < mix.Length)
        {
            return true;
        }

        index %= mix.Length;
        return wrap;
    }
}
