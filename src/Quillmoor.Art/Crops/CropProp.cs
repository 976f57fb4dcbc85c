namespace Quillmoor.Art.Crops;

/// <summary>
/// One composable piece of a crop's look. <paramref name="HidesTop"/> says it covers the head, so the
/// body leaves out its own topknot (leaves, sprout, tuft, antenna).
/// </summary>
internal sealed record CropProp(PropLayer Layer, Action<CropSketch> Draw, bool HidesTop = false);
