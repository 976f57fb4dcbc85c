namespace Quillmoor.Data;

public sealed partial class GameData
{
    public sealed class PlayerInfo
    {
        public CHAR_ID charID { get; set; } = CHAR_ID.mimi;

        /// <summary>Farm shown on the board.</summary>
        public FARM_ID farmID { get; set; } = FARM_ID.carrot;

        /// <summary>Crop that the farmer's work makes on the shown farm.</summary>
        public CROP_ID cropID { get; set; } = CROP_ID.carrot;

        public int gemCount { get; set; }

        public int reviveCount { get; set; }

        public string userName { get; set; } = "";

        public string userID { get; set; } = "";

        public TUTORIAL_DIALOG_ID tutorialDialogID { get; set; } = TUTORIAL_DIALOG_ID.WORK;

        /// <summary>A tutorial dialog is on screen.</summary>
        public bool isShowTutorial { get; set; }

        /// <summary>Crops ever obtained, all kinds together.</summary>
        public int createCount { get; set; }

        public bool isOnBGM { get; set; }

        public bool isOnEffect { get; set; }

        public bool isOnVibrator { get; set; }
    }
}
