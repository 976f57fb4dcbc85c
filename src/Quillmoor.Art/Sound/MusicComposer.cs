namespace Quillmoor.Art.Sound;

/// <summary>
/// Writes a short loop from a <see cref="MusicStyle"/>: a bass on the chord roots, a soft pad, a wandering melody
/// on the scale and a gentle beat. Notes that ring past the end continue at the start, so the loop has no seam.
/// </summary>
public static class MusicComposer
{
    private const int BeatsPerBar = 4;

    public static PcmSound Compose(MusicStyle style)
    {
        float beat = 60f / style.Bpm;
        int bars = style.Chords.Length;
        var mix = new float[(int)MathF.Round(bars * BeatsPerBar * beat * Synth.SampleRate)];
        float loopSeconds = mix.Length / (float)Synth.SampleRate;
        beat = loopSeconds / (bars * BeatsPerBar);
        uint random = (uint)style.Seed * 2246822519u + 7;
        int melodyStep = 0;
        for (int bar = 0; bar < bars; bar++)
        {
            float barStart = bar * BeatsPerBar * beat;
            int degree = style.Chords[bar];
            int chordRoot = Pitch(style, degree, 0);
            Synth.Note(mix, barStart, Synth.Hz(chordRoot - 24), beat * 2, Wave.Triangle, 0.34f, 0.01f, 1.2f, wrap: true);
            Synth.Note(mix, barStart + 2 * beat, Synth.Hz(chordRoot - 24 + (bar % 2 == 0 ? 7 : 12)), beat * 2, Wave.Triangle, 0.3f, 0.01f, 1.2f, wrap: true);
            foreach (int third in new[] { 0, 2, 4 })
            {
                Synth.Note(mix, barStart, Synth.Hz(Pitch(style, degree + third, 0) - 12), BeatsPerBar * beat * 1.1f, style.Pad, 0.07f, 0.25f, 0.4f, wrap: true);
            }

            for (int eighth = 0; eighth < BeatsPerBar * 2; eighth++)
            {
                random = random * 1664525u + 1013904223u;
                bool rest = (random >> 28) < 4 && eighth % 2 == 1;
                float at = barStart + eighth * beat / 2 + (style.Swing && eighth % 2 == 1 ? beat * 0.08f : 0);
                if (style.Drums)
                {
                    if (eighth % 4 == 0)
                    {
                        Synth.Note(mix, at, 110, 0.16f, Wave.Sine, 0.42f, 0.002f, 18f, slideTo: 45, wrap: true);
                    }

                    Synth.Hush(mix, at, 0.05f, eighth % 4 == 2 ? 0.16f : 0.07f, 0.55f, 60f, bar * 16 + eighth, wrap: true);
                }

                if (rest)
                {
                    continue;
                }

                // the tune walks the scale by small steps, and lands on a chord tone on each strong beat
                int move = (int)((random >> 24) % 5) - 2;
                melodyStep = Math.Clamp(melodyStep + move, -2, 9);
                if (eighth % 4 == 0)
                {
                    melodyStep = NearestChordTone(melodyStep, degree);
                }

                float length = eighth % 4 == 0 ? beat : beat / 2;
                Synth.Note(mix, at, Synth.Hz(Pitch(style, melodyStep, 12)), length * 1.6f, style.Lead, 0.24f, 0.006f, 3.2f, wrap: true);
            }
        }

        return Synth.Finish(mix, 0.6f, oneShot: false);
    }

    private static int NearestChordTone(int step, int degree)
    {
        for (int d = 0; d <= 3; d++)
        {
            foreach (int candidate in new[] { step - d, step + d })
            {
                int offset = ((candidate - degree) % 7 + 7) % 7;
                if (offset is 0 or 2 or 4)
                {
                    return candidate;
                }
            }
        }

        return step;
    }

    /// <summary>The MIDI pitch of a scale degree (any integer, wrapping into octaves) above the root.</summary>
    private static int Pitch(MusicStyle style, int degree, int octaveShift)
    {
        int n = style.Scale.Length;
        int octave = (int)Math.Floor(degree / (double)n);
        int index = degree - octave * n;
        return style.Root + octaveShift + octave * 12 + style.Scale[index];
    }
}
