namespace Quillmoor.Art.Crops;

/// <summary>The five farms in the game's order; each has its own crop body.</summary>
public enum CropFarm
{
    carrot,
    potato,
    fish,
    zombie,
    robot,
}
