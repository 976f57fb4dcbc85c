using System.Numerics;

namespace Quillmoor.Board;

/// <summary>A completed truck: the coins paid and the truck's level before it rose.</summary>
public sealed record TruckReward(BigInteger rewardCoin, int level);
