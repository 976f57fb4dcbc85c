namespace Quillmoor.Data;

public sealed partial class LevelData
{
    /// <summary>What a pet level gives: the crop level of its boxes and its wait range in seconds.</summary>
    public readonly record struct PetInfo(int cropLevel, float minTime, float maxTime);
}
