namespace Quillmoor.Board;

/// <summary>What the truck did with a crop handed to it, for the controller to stage.</summary>
/// <param name="isTaken">The order still wanted the crop: it left the board (written) and is loaded.</param>
/// <param name="slot">The order's entry the crop counts for: 0 for the first bubble, 1 for the second; -1 when refused.</param>
/// <param name="remainingCounts">What each bubble still asks for, after this crop.</param>
/// <param name="isComplete">Every entry of the order is met: the reward is due.</param>
public sealed record TruckDelivery(bool isTaken, int slot, int[] remainingCounts, bool isComplete);
