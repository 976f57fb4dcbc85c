namespace Quillmoor.Art.Crops;

/// <summary>One crop of the roster: its farm, its level in the farm's chain (1 .. 30) and its identifier.</summary>
public readonly record struct CropEntry(CropFarm Farm, int Level, string Name);
