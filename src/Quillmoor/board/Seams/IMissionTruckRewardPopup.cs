using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The reward card of a completed truck: it shows the coins paid and calls back when its get button is pressed.</summary>
public interface IMissionTruckRewardPopup
{
    void initMissionTruckRewardPopup(GameData.FARM_ID farmID, BigInteger rewardCoin, Action completeRewardAnimation);
}
