/*
 * Builds the board's clip libraries and registers them with the runtime's resources, where other
 * code loads them by name. Registration comes in two steps: registerEffects needs only the art,
 * while registerTables also needs game data for the crop rows and character names. Crop clips are
 * made from computed frame names, and the character and effect clips go through once and looped,
 * which ask the art index for their frames.
 */
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Content;

/// <summary>
/// The board's clip tables: every farm's crop library, every character's library (with the poses the character shop
/// shows) and the board effects.
/// Crop idles have four frames; every other clip takes its frame count from the art.
/// </summary>
internal static class BoardClips
{
    /// <summary>The soundtrack the game starts with; the settings offer the others.</summary>
    public const string firstMusic = "sound_bgm1";

    /// <summary>
    /// The effects are registered under this name and BoardTemplates.buildEffect loads them by it,
    /// so both sides must use the same constant.
    /// </summary>
    public const string effectLibrary = "BoardEffectAnimation";
    public const int cropFrameCount = 4;
    /// <summary>
    /// With four frames, an idle loop lasts 4 × 0.15 = 0.6 seconds.
    /// </summary>
    public const float cropSecondsPerFrame = 0.15f;
    public const float characterSecondsPerFrame = 0.1f;
    public const float effectSecondsPerFrame = 0.08f;

    /// <summary>The frame of a work stroke that raises the dust.</summary>
    public const int workDustFrame = 1;

    /// <summary>The effects, needed before the scene's effect objects are made.</summary>
    public static void registerEffects(EngineRuntime runtime) => runtime.Resources.RegisterClipLibrary(effects(runtime.Art));

    /// <summary>The crop and character libraries, which follow the crop table.</summary>
    public static void registerTables(EngineRuntime runtime, GameData gameData)
    {
        // A farm without matching crops still gets a library, an empty one, so loading by its name
        // does not depend on the crop table's contents.
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            runtime.Resources.RegisterClipLibrary(cropLibrary(gameData, farmID));
        }

        foreach (var charID in Enum.GetValues<GameData.CHAR_ID>())
        {
            // The char_max entry gets no library; a character added to the enum is picked up by
            // this loop without further change.
            if (charID != GameData.CHAR_ID.char_max)
            {
                runtime.Resources.RegisterClipLibrary(characterLibrary(runtime.Art, gameData, charID));
            }
        }
    }

    private static ClipLibrary cropLibrary(GameData gameData, GameData.FARM_ID farmID)
    {
        var library = new ClipLibrary(gameData.getCropAnimationName(farmID));
        foreach (var (cropID, crop) in gameData.cropDataDic)
        {
            // The whole crop table is scanned once per farm and only that farm's rows are kept.
            // The empty crop is left out even when its farm matches.
            if (crop.farmID != farmID || cropID == GameData.CROP_ID.empty)
            {
                continue;
            }

            // One string serves as clip name and as stem of the frame names, and the fever clip
            // adds _fever to both. Renaming one without the other would part a clip from its art.
            string idle = "crop_" + cropID;
            library.Add(new FlipClip(idle, FrameNames.Of(idle, cropFrameCount), cropSecondsPerFrame, loop: true));
            library.Add(new FlipClip(idle + "_fever", FrameNames.Of(idle + "_fever", cropFrameCount), cropSecondsPerFrame, loop: true));
        }

        return library;
    }

    private static ClipLibrary characterLibrary(IArtIndex art, GameData gameData, GameData.CHAR_ID charID)
    {
        // The prefix that starts the clip names and the name of the library come from two
        // different game data calls; they are not interchangeable.
        string prefix = gameData.getCharacterAniName(charID);
        var library = new ClipLibrary(gameData.getCharacterAnimationName(charID))
            .Add(once(art, prefix + "_ready", characterSecondsPerFrame))
            .Add(looped(art, prefix + "_rest", characterSecondsPerFrame))
            .Add(looped(art, prefix + "_fever", characterSecondsPerFrame))
            .Add(once(art, prefix + "_complete", characterSecondsPerFrame))
            .Add(once(art, prefix + "_complete_upgrade", characterSecondsPerFrame))
            .Add(looped(art, prefix + "_lock", characterSecondsPerFrame));
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            // Each farm has its own work clip, carrying the event "1" on frame 1. The ?. skips
            // WithEvent when the art yields no clip, so Add then receives null.
            library.Add(looped(art, prefix + "_work_" + farmID, characterSecondsPerFrame)?.WithEvent(workDustFrame, "1"));
        }

        // These four clips have fixed names instead of the character's prefix and go only into
        // mimi's library.
        if (charID == GameData.CHAR_ID.mimi)
        {
            library.Add(looped(art, "rabbit_see", characterSecondsPerFrame))
                .Add(looped(art, "rabbit_rest2", characterSecondsPerFrame))
                .Add(once(art, "rabbit_snack_on", characterSecondsPerFrame))
                .Add(looped(art, "rabbit_snack", characterSecondsPerFrame));
        }

        return library;
    }

    private static ClipLibrary effects(IArtIndex art)
    {
        var library = new ClipLibrary(effectLibrary)
            .Add(once(art, "plant_effect", effectSecondsPerFrame))
            .Add(once(art, "upgrade_effect", effectSecondsPerFrame))
            .Add(looped(art, "crop_max", effectSecondsPerFrame))
            .Add(looped(art, "effect_trash", effectSecondsPerFrame))
            .Add(looped(art, "rabbit_effect_notification", effectSecondsPerFrame))
            .Add(once(art, "rabbit_effect_powerup", effectSecondsPerFrame));
        // Four one-shot clips per farm: carrot gives effect_pull_carrot, effect_cell_carrot,
        // work_effect_carrot1 and work_effect_carrot2. The closing digit follows the farm's name
        // with no underscore.
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            library.Add(once(art, "effect_pull_" + farmID, effectSecondsPerFrame))
                .Add(once(art, "effect_cell_" + farmID, effectSecondsPerFrame))
                .Add(once(art, "work_effect_" + farmID + "1", effectSecondsPerFrame))
                .Add(once(art, "work_effect_" + farmID + "2", effectSecondsPerFrame));
        }

        return library;
    }

    /// <summary>
    /// This and looped differ only in the loop flag. The result can be null, so anything chained
    /// onto it needs a null check.
    /// </summary>
    private static FlipClip? once(IArtIndex art, string name, float secondsPerFrame) => FlipClip.FromArt(art, name, secondsPerFrame, loop: false);

    private static FlipClip? looped(IArtIndex art, string name, float secondsPerFrame) => FlipClip.FromArt(art, name, secondsPerFrame, loop: true);
}
