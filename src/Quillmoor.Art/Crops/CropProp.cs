namespace Quillmoor.Art.Crops;

/// <summary>
/// One composable piece of a crop's look. <paramref name="hidesTop"/> says it covers the head, so the
/// body leaves out its own topknot (leaves, sprout, tuft, antenna).
/// </summary>
internal sealed record CropProp(PropLayer layer, Action<CropSketch> draw, bool hidesTop = false);
