/*
 * Maps sound names to functions that synthesize them. The constructor fills the table through
 * AddEffects and AddMusic without making any sound; Make then runs the matching function anew on
 * every call, so callers should hold on to the result. An effect is a fixed-length buffer that a
 * small writer adds notes and noise to before it is scaled to a peak, while a music track is
 * composed from a MusicStyle. After construction only the set of reported missing names changes.
 */
namespace Quillmoor.Art.Sound;

/// <summary>
/// Every sound the game plays, by name, synthesized on first use: short effects from enveloped simple waves, and
/// seven looping music tracks ("sound_bgm1" .. "sound_bgm7"). An unknown name answers null and is logged once.
/// </summary>
public sealed class SoundCatalog
{
    /// <summary>
    /// Not derived from the style table in AddMusic, so the two must be changed together.
    /// </summary>
    public const int MusicTracks = 7;

    /// <summary>
    /// Semitone steps above the root. MusicComposer looks for chord tones in steps of seven, so a
    /// scale used for music needs seven entries.
    /// </summary>
    private static readonly int[] _major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] _minor = [0, 2, 3, 5, 7, 8, 10];

    private readonly Dictionary<string, Func<PcmSound>> _makers = [];
    /// <summary>
    /// Filled beside _makers in AddMusic; a track missing from here would be listed among the short
    /// effects by EffectNames.
    /// </summary>
    private readonly HashSet<string> _music = [];
    private readonly HashSet<string> _reportedMissing = [];
    private readonly Action<string> _log;

    public SoundCatalog(Action<string> log)
    {
        _log = log;
        AddEffects();
        AddMusic();
    }

    /// <summary>Every sound name this catalog makes.</summary>
    public IReadOnlyCollection<string> Names => _makers.Keys;

    /// <summary>The short effects' names: every sound but the music, which is long to make and to keep.</summary>
    public IReadOnlyList<string> EffectNames => [.. _makers.Keys.Where(name => !_music.Contains(name))];

    /// <summary>The clip the board plays for a sound identifier (BOX_HIT, BOX_DROP, FARM_WORK) on a farm, or "".</summary>
    public static string NameOfSoundId(string soundId, string farm) => soundId switch
    {
        "BOX_HIT" => "sound_box_hit",
        "BOX_DROP" => "sound_box_drop",
        "FARM_WORK" => ArtNames.FarmIndex(farm) >= 0 ? "sound_farm_work_" + farm : "",
        _ => "",
    };

    /// <summary>
    /// Lets a caller test a name without the log entry that Make writes for a miss.
    /// </summary>
    public bool Has(string name) => _makers.ContainsKey(name);

    /// <summary>The synthesized sound, or null (logged once) for a name this catalog does not make. Not cached: the host keeps it.</summary>
    public PcmSound? Make(string name)
    {
        if (_makers.TryGetValue(name, out var maker))
        {
            return maker();
        }

        // The table is no longer written after construction, so the lookup above takes no lock,
        // but this set grows on misses and needs one when calls come from several threads. Add
        // returns false for a name already in the set, which limits the log to one line per name.
        // The callback runs while the lock is held.
        lock (_reportedMissing)
        {
            if (_reportedMissing.Add(name))
            {
                _log("sound: no sound named \"" + name + "\"");
            }
        }

        return null;
    }

    /// <summary>
    /// Each entry gives a name, a buffer length in seconds, a writer and sometimes a peak.
    /// Amplitudes inside a writer only balance its notes against each other, because Effect
    /// rescales the whole mix; to make a sound louder or quieter, change the peak. Notes are added
    /// together, so their order in a writer does not matter, but whatever runs past the buffer's
    /// end is dropped.
    /// </summary>
    private void AddEffects()
    {
        // taps and drags are heard often: they sit quieter than rewards
        Effect("sound_button", 0.12f, m => Synth.Note(m, 0, Synth.Hz(84), 0.1f, Wave.Sine, 1f, 0.002f, 30f, slideTo: Synth.Hz(88)), 0.45f);
        Effect("sound_make_crop", 0.45f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(72), 0.3f, Wave.Bell, 0.8f, 0.003f, 9f);
            Synth.Note(m, 0.08f, Synth.Hz(79), 0.35f, Wave.Bell, 0.8f, 0.003f, 8f);
        });
        Effect("sound_make_big_crop", 0.8f, m =>
        {
            int[] arp = [72, 76, 79, 84];
            for (int i = 0; i < arp.Length; i++)
            {
                // Starts are 0.07 s apart while each note lasts 0.5 s, so the four ring together
                // as a chord. The last ends at 0.21 + 0.5 = 0.71 s, inside the 0.8 s buffer.
                Synth.Note(m, i * 0.07f, Synth.Hz(arp[i]), 0.5f, Wave.Bell, 0.7f, 0.003f, 5f);
            }

            Synth.Note(m, 0.3f, Synth.Hz(96), 0.45f, Wave.Sine, 0.25f, 0.01f, 6f);
        });
        Effect("sound_pull_crop", 0.2f, m => Synth.Note(m, 0, Synth.Hz(67), 0.18f, Wave.Sine, 1f, 0.004f, 14f, slideTo: Synth.Hz(76)), 0.5f);
        Effect("sound_on_crop", 0.22f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(74), 0.2f, Wave.Sine, 0.9f, 0.003f, 16f, slideTo: Synth.Hz(64));
            Synth.Hush(m, 0, 0.08f, 0.25f, 0.08f, 40f, 3);
        });
        Effect("sound_box_hit", 0.25f, m =>
        {
            // These pitches are plain hertz, not MIDI numbers passed through Hz: the thud falls
            // from 180 to 120.
            Synth.Note(m, 0, 180, 0.2f, Wave.Triangle, 0.9f, 0.002f, 20f, slideTo: 120);
            Synth.Hush(m, 0, 0.12f, 0.35f, 0.12f, 35f, 11);
        });
        Effect("sound_box_drop", 0.35f, m =>
        {
            Synth.Note(m, 0, 140, 0.3f, Wave.Sine, 1f, 0.002f, 12f, slideTo: 60);
            // The smoothing of 0.06, against 0.12 for the hit, filters the noise harder and makes
            // the drop duller. The last argument seeds the noise, so the sound comes out the same
            // each time it is made.
            Synth.Hush(m, 0, 0.15f, 0.3f, 0.06f, 25f, 12);
        });
        Effect("sound_get_coin", 0.5f, m => CoinChime(m, 0));
        Effect("sound_coin_small", 0.3f, m => Synth.Note(m, 0, Synth.Hz(88), 0.25f, Wave.Bell, 0.8f, 0.002f, 12f));
        Effect("sound_farm_coin", 0.5f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(83), 0.2f, Wave.Bell, 0.7f, 0.002f, 12f);
            Synth.Note(m, 0.09f, Synth.Hz(88), 0.35f, Wave.Bell, 0.7f, 0.002f, 8f);
        });
        Effect("sound_buy", 0.6f, m =>
        {
            CoinChime(m, 0);
            Synth.Note(m, 0, Synth.Hz(60), 0.3f, Wave.Triangle, 0.4f, 0.005f, 8f);
        });
        Effect("sound_new_crop", 1.2f, m => Fanfare(m, [72, 76, 79, 84], 0.12f));
        Effect("sound_mission_reward", 1.0f, m => Fanfare(m, [76, 79, 83, 88], 0.1f));
        Effect("sound_truck_mission_complete", 1.3f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(67), 0.25f, Wave.Soft, 0.35f, 0.01f, 6f);
            Synth.Note(m, 0.15f, Synth.Hz(67), 0.25f, Wave.Soft, 0.35f, 0.01f, 6f);
            Fanfare(m, [72, 76, 79], 0.12f, 0.35f);
        });
        Effect("sound_cropgod_effect", 2.0f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(48), 1.9f, Wave.Soft, 0.3f, 0.6f, 0.8f, slideTo: Synth.Hz(60));
            for (int i = 0; i < 10; i++)
            {
                Synth.Note(m, 0.1f + i * 0.17f, Synth.Hz(72 + i * 2), 0.4f, Wave.Bell, 0.25f, 0.003f, 7f);
            }
        });
        Effect("sound_cropgod_get", 1.8f, m =>
        {
            foreach (int n in new[] { 60, 64, 67, 72 })
            {
                Synth.Note(m, 0, Synth.Hz(n), 1.7f, Wave.Soft, 0.22f, 0.05f, 1.5f);
            }

            Fanfare(m, [79, 84, 88, 91], 0.09f, 0.1f);
        });
        // A revive: a long rising swell, a shower of bells climbing over it, and a bright chord to end on.
        Effect("sound_revive", 3.2f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(43), 3.0f, Wave.Soft, 0.3f, 1.0f, 1.2f, slideTo: Synth.Hz(55));
            for (int i = 0; i < 16; i++)
            {
                // Steps of 5 taken modulo 24 climb in runs that restart slightly higher: 67, 72,
                // 77, 82, 87, then 68, 73 and so on. The last bell starts at 0.15 + 15 * 0.12 =
                // 1.95 s, just ahead of the closing chord at 2.1 s.
                Synth.Note(m, 0.15f + i * 0.12f, Synth.Hz(67 + (i * 5 % 24)), 0.5f, Wave.Bell, 0.2f, 0.003f, 6f);
            }

            foreach (int n in new[] { 60, 64, 67, 72, 76 })
            {
                Synth.Note(m, 2.1f, Synth.Hz(n), 1.1f, Wave.Soft, 0.18f, 0.02f, 2.5f);
            }

            Fanfare(m, [79, 84, 88, 91, 96], 0.07f, 2.1f);
        });
        Effect("sound_share", 0.5f, m =>
        {
            Synth.Hush(m, 0, 0.12f, 0.35f, 0.3f, 30f, 21);
            Synth.Note(m, 0.05f, Synth.Hz(91), 0.35f, Wave.Bell, 0.5f, 0.002f, 10f);
        });
        Effect("sound_fever", 1.2f, m =>
        {
            for (int i = 0; i < 8; i++)
            {
                // Eight notes over a seven-step scale: for i = 7 the index returns to 0 and i / 7
                // adds an octave, so the run goes from 72 up to 84.
                Synth.Note(m, i * 0.08f, Synth.Hz(72 + _major[i % 7] + (i / 7) * 12), 0.35f, Wave.Bell, 0.5f, 0.003f, 7f);
            }

            Synth.Hush(m, 0.3f, 0.8f, 0.12f, 0.2f, 2f, 31);
        });
        Effect("sound_trash", 0.4f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(64), 0.12f, Wave.Triangle, 0.8f, 0.003f, 14f);
            Synth.Note(m, 0.14f, Synth.Hz(60), 0.2f, Wave.Triangle, 0.8f, 0.003f, 12f);
        });
        Effect("sound_popup_open", 0.25f, m => Synth.Note(m, 0, Synth.Hz(72), 0.22f, Wave.Sine, 1f, 0.004f, 12f, slideTo: Synth.Hz(84)));
        Effect("sound_popup_close", 0.25f, m => Synth.Note(m, 0, Synth.Hz(84), 0.22f, Wave.Sine, 1f, 0.004f, 12f, slideTo: Synth.Hz(72)));
        Effect("sound_cell_unlock", 0.7f, m => Fanfare(m, [67, 72, 79], 0.08f));

        // each farm's work stroke: a hoe in soil, a spade, a splash, a hollow knock, a servo whirr
        Effect("sound_farm_work_carrot", 0.22f, m =>
        {
            Synth.Hush(m, 0, 0.16f, 0.6f, 0.1f, 30f, 41);
            Synth.Note(m, 0, 200, 0.12f, Wave.Triangle, 0.5f, 0.002f, 30f, slideTo: 140);
        });
        // The ending must equal the farm's name, because NameOfSoundId builds "sound_farm_work_" +
        // farm for any farm known to ArtNames. A farm added there needs an effect here, or Make
        // answers null for it.
        Effect("sound_farm_work_potato", 0.25f, m =>
        {
            Synth.Hush(m, 0, 0.2f, 0.6f, 0.05f, 22f, 42);
            Synth.Note(m, 0, 150, 0.15f, Wave.Sine, 0.6f, 0.002f, 24f, slideTo: 90);
        });
        Effect("sound_farm_work_fish", 0.35f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(70), 0.25f, Wave.Sine, 0.6f, 0.002f, 14f, slideTo: Synth.Hz(82));
            Synth.Hush(m, 0.02f, 0.25f, 0.35f, 0.35f, 16f, 43);
        });
        Effect("sound_farm_work_zombie", 0.35f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(50), 0.3f, Wave.Triangle, 0.8f, 0.003f, 12f);
            Synth.Note(m, 0, Synth.Hz(57), 0.3f, Wave.Sine, 0.4f, 0.003f, 10f);
        });
        Effect("sound_farm_work_robot", 0.3f, m =>
        {
            Synth.Note(m, 0, Synth.Hz(62), 0.22f, Wave.Soft, 0.45f, 0.005f, 8f, slideTo: Synth.Hz(74));
            Synth.Note(m, 0.2f, Synth.Hz(86), 0.08f, Wave.Sine, 0.3f, 0.002f, 30f);
        });

        // the opening's cues, by page and cut
        Effect("opening/opening1_cut1", 1.0f, m => Fanfare(m, [67, 72, 76], 0.18f));
        // Only some cuts have a cue: 1 and 3 on page 1, 2 and 3 on page 2, and 3 on page 3.
        Effect("opening/opening1_cut3", 0.8f, m => Synth.Note(m, 0, Synth.Hz(72), 0.7f, Wave.Bell, 0.7f, 0.003f, 4f, slideTo: Synth.Hz(79)));
        Effect("opening/opening2_cut2", 0.8f, m =>
        {
            for (int i = 0; i < 5; i++)
            {
                Synth.Note(m, i * 0.1f, Synth.Hz(72 + _major[i]), 0.3f, Wave.Pluck, 0.6f, 0.003f, 8f);
            }
        });
        Effect("opening/opening2_cut3", 0.6f, m => CoinChime(m, 0));
        Effect("opening/opening3_cut3", 1.4f, m => Fanfare(m, [72, 76, 79, 84, 88], 0.12f));
    }

    /// <summary>
    /// Each style has eight chords, one per bar of four beats, so a track lasts 32 * 60 / Bpm
    /// seconds: 15 s at 128 and about 25 s at 76. The fixed seed gives a track the same tune every
    /// time it is composed.
    /// </summary>
    private void AddMusic()
    {
        MusicStyle[] styles =
        [
            new(112, 60, _major, [0, 4, 5, 3, 0, 4, 3, 4], Wave.Pluck, Wave.Soft, 1),
            new(96, 55, _major, [0, 3, 0, 4, 5, 3, 4, 0], Wave.Bell, Wave.Triangle, 2, Swing: true),
            new(88, 62, _major, [0, 5, 3, 4, 0, 5, 1, 4], Wave.Bell, Wave.Sine, 3, Swing: true),
            new(100, 57, _minor, [0, 5, 2, 6, 0, 5, 6, 4], Wave.Triangle, Wave.Soft, 4),
            new(120, 52, _minor, [0, 5, 6, 0, 3, 5, 6, 4], Wave.Soft, Wave.Triangle, 5),
            new(76, 65, _major, [0, 3, 4, 0, 5, 3, 1, 4], Wave.Sine, Wave.Sine, 6, Drums: false),
            new(128, 58, _major, [0, 4, 3, 4, 0, 4, 5, 4], Wave.Pluck, Wave.Soft, 7),
        ];
        for (int i = 0; i < styles.Length; i++)
        {
            // The lambda captures this local rather than i, which would be 7, past the end of the
            // array, by the time a track is made.
            var style = styles[i];
            _makers["sound_bgm" + (i + 1)] = () => MusicComposer.Compose(style);
            _music.Add("sound_bgm" + (i + 1));
        }
    }

    /// <summary>
    /// Stores a maker that allocates a fresh buffer on each call, lets the writer add to it, and
    /// has Finish fade the end and scale the loudest sample to the peak. With the default of 0.7
    /// that sample becomes about 22937 of 32767. Registering a name twice keeps the later maker.
    /// </summary>
    private void Effect(string name, float seconds, Action<float[]> write, float peak = 0.7f)
    {
        _makers[name] = () =>
        {
            var mix = Synth.Buffer(seconds);
            write(mix);
            return Synth.Finish(mix, peak);
        };
    }

    /// <summary>
    /// Two bells seven semitones apart, the second 0.07 s later and longer. It needs 0.47 s of
    /// buffer after the given start.
    /// </summary>
    private static void CoinChime(float[] m, float at)
    {
        Synth.Note(m, at, Synth.Hz(88), 0.12f, Wave.Bell, 0.7f, 0.002f, 14f);
        Synth.Note(m, at + 0.07f, Synth.Hz(95), 0.4f, Wave.Bell, 0.7f, 0.002f, 7f);
    }

    /// <summary>
    /// Plays the notes one step apart and holds the last, which decays more slowly and is doubled
    /// an octave lower for weight. It ends at at + (count - 1) * step + 0.6 s: four notes at 0.12
    /// take 0.96 s, which the buffer must cover to keep the full tail. The array must not be empty,
    /// since the last note is read by index.
    /// </summary>
    private static void Fanfare(float[] m, int[] notes, float step, float at = 0f)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            Synth.Note(m, at + i * step, Synth.Hz(notes[i]), last ? 0.6f : 0.25f, Wave.Pluck, 0.6f, 0.003f, last ? 3f : 8f);
        }

        Synth.Note(m, at + (notes.Length - 1) * step, Synth.Hz(notes[^1] - 12), 0.6f, Wave.Soft, 0.2f, 0.01f, 3f);
    }
}
