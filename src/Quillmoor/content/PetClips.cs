/*
 * Gathers the pets' flip-book clips into one library and registers it once it is filled. Clip
 * names are put together from enum member names, so the art must follow the same pattern.
 */
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content;

/// <summary>The pets' clip library: both pets' idle, opening, eating, refusing, sniffing and digging on every farm.</summary>
internal static class PetClips
{
    public const string library = "PetAnimation";
    public const float secondsPerFrame = 0.12f;

    /// <summary>
    /// Each pet gets six common clips and three farm ones. Only idle and open loop; the rest play
    /// once.
    /// </summary>
    public static void register(EngineRuntime runtime)
    {
        var pets = new ClipLibrary(library);
        foreach (var petID in Enum.GetValues<GameData.PET_ID>())
        {
            string pet = "pet_" + petID;
            pets.Add(clip(runtime, pet + "_idle", true))
                .Add(clip(runtime, pet + "_open", true))
                .Add(clip(runtime, pet + "_eat", false))
                .Add(clip(runtime, pet + "_no", false))
                .Add(clip(runtime, pet + "_detection", false))
                .Add(clip(runtime, pet + "_work", false));
            // The farm's name ends the clip's name, as in "_work_fish". A farm outside this list
            // gets only the plain "_work" clip.
            foreach (var farmID in new[] { GameData.FARM_ID.fish, GameData.FARM_ID.zombie, GameData.FARM_ID.robot })
            {
                pets.Add(clip(runtime, pet + "_work_" + farmID, false));
            }
        }

        runtime.Resources.RegisterClipLibrary(pets);
    }

    /// <summary>
    /// The result may be null, and it is passed to Add as it is.
    /// </summary>
    private static FlipClip? clip(EngineRuntime runtime, string name, bool loop) => FlipClip.FromArt(runtime.Art, name, secondsPerFrame, loop);
}
