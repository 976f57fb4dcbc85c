namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// The mission truck of one farm. The board adds its view references (the dragged crop over the truck,
    /// the truck object) in its own file of this partial class and clears them in <see cref="_clearViews"/>.
    /// </summary>
    public sealed partial class MissionTruckData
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
            _clearViews();
        }

        public void addTruckCrop(CROP_ID cropID) => truckCropList.Add(cropID);

        partial void _clearViews();
    }
}
