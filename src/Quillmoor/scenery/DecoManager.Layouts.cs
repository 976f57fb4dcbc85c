/*
 * Builds the carrot farm's flight tables, which Awake stores once and stepFlight then plays.
 * Positions are local to the DecoManager's object, and an entry moves only after its own start
 * delay. The slowest cloud sets a flight's length: in PATTERN_1 the second waits 5 seconds and
 * needs 14 × 2 = 28 more, about 33 in all; in PATTERN_2 it is 5 + 14 × 2.5 = 40.
 */
using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Scenery;

public sealed partial class DecoManager
{
    public const string decoCloudPrefab = "Deco/Carrot/decoCloudPrefab";
    public const string decoBirdPrefab = "Deco/Carrot/decoBirdPrefab";
    public const string carrotBirdImage = "effect_farm_carrot_bird_1";
    public const string carrotBirdClip = "deco_carrot_bird";

    /// <summary>The carrot sky's flights; the other patterns stay empty and are never chosen.</summary>
    private static Dictionary<DECO_PATTERN, List<GameData.FarmDecoEffectData>> carrotLayouts() => new()
    {
        [DECO_PATTERN.PATTERN_1] =
        [
            cloud(1, -7f, 2.5f, 7f, 2.5f, 0f, 1.5f),
            cloud(2, -7f, -0.5f, 7f, -0.5f, 5f, 2f),
            bird(-7f, -1f, 7f, 3f, 5f, 0.2f),
            bird(-6f, -1.5f, 6f, 2.5f, 5f, 0.2f),
            bird(-7f, -2f, 5f, 2f, 5f, 0.2f),
        ],
        [DECO_PATTERN.PATTERN_2] =
        [
            cloud(1, -7f, 2.5f, 7f, 2.5f, 0f, 1.5f),
            cloud(2, -7f, -0.2f, 7f, -0.2f, 5f, 2.5f),
            cloud(3, -7f, -3f, 7f, -3f, 2f, 2f),
            bird(-6.5f, -1f, 5.5f, 3f, 5f, 0.2f),
            bird(-6f, -1.5f, 6f, 2.5f, 5f, 0.2f),
            bird(-6.5f, -0.5f, 5.5f, 3f, 10f, 0.15f),
            bird(-6f, -1f, 6f, 2.5f, 10f, 0.15f),
        ],
        [DECO_PATTERN.PATTERN_3] = [],
        [DECO_PATTERN.PATTERN_4] = [],
        [DECO_PATTERN.PATTERN_5] = [],
    };

    /// <summary>
    /// The last number is seconds per unit of distance, so a larger speed means a slower cloud: 14
    /// units at 1.5 take 21 seconds.
    /// </summary>
    private static GameData.FarmDecoEffectData cloud(int image, float startX, float startY, float endX, float endY, float startDelay, float speed) =>
        new(decoCloudPrefab, "effect_farm_carrot_cloud_" + image, new Vector3(startX, startY, 0f), new Vector3(endX, endY, 0f), startDelay, speed, "");

    /// <summary>
    /// At 0.2 seconds per unit, the first bird's path of about 14.6 units takes roughly 3 seconds.
    /// </summary>
    private static GameData.FarmDecoEffectData bird(float startX, float startY, float endX, float endY, float startDelay, float speed) =>
        new(decoBirdPrefab, carrotBirdImage, new Vector3(startX, startY, 0f), new Vector3(endX, endY, 0f), startDelay, speed, carrotBirdClip);
}
