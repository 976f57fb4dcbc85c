namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The mission truck of one farm; its object on the board is the truck dock's.</summary>
    public sealed class MissionTruckData
    {
        public MissionTruckData()
        {
            initMissionTruckData();
        }

        /// <summary>A truck is on the board.</summary>
        public bool isActive { get; set; }

        /// <summary>Crops the truck asks for and how many of each.</summary>
        public Dictionary<CROP_ID, int> missionDic { get; set; } = [];

        /// <summary>Crops already loaded.</summary>
        public List<CROP_ID> truckCropList { get; set; } = [];

        /// <summary>Empties both collections in place: the save store may share the mission map.</summary>
        public void initMissionTruckData()
        {
            missionDic.Clear();
            truckCropList.Clear();
            isActive = false;
        }

        public void addTruckCrop(CROP_ID cropID) => truckCropList.Add(cropID);
    }
}
