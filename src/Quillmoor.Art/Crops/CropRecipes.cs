/*
 * Maps crop names to recipes. The shared plain recipe stands in for a name with no row, so a
 * missing row shows as a bare smiling crop and not as an error.
 */
namespace Quillmoor.Art.Crops;

/// <summary>The look of every crop as one row: its mood, body colour and props.</summary>
internal static class CropRecipes
{
    private static readonly CropRecipe _plain = new(Mood.Smile);

    /// <summary>
    /// A row with just a mood leaves BodyColor null and BodyAlpha 255, so the sketch falls back to
    /// the farm's own solid colour.
    /// </summary>
    private static readonly Dictionary<string, CropRecipe> _rows = new()
    {
        ["carrot"] = new(Mood.Smile),
        ["carrottwintail"] = new(Mood.Happy),
        ["carrotred"] = new(Mood.Angry),
        ["carrotsnail"] = new(Mood.Sleepy),
        ["carrotpiece"] = new(Mood.Surprised),
        ["carrotbaby"] = new(Mood.Dizzy),
        ["carrotice"] = new(Mood.Love),
        ["carrotmuscle"] = new(Mood.Cry),
        ["carrotmelt"] = new(Mood.Determined),
        ["carrotmermaid"] = new(Mood.Smug),
        ["carrottwin"] = new(Mood.Sick),
        ["carrotrabbit"] = new(Mood.Wink),
        ["carrotstudy"] = new(Mood.Cool),
        ["carrotmachine"] = new(Mood.Grin),
    };

    public static CropRecipe of(CropEntry crop) => _rows.GetValueOrDefault(crop.name, _plain);
}
