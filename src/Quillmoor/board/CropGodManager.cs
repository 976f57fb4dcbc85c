using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// The crop god button beside the board (its collider "cropGod"): the farm's god at play and its level. A touch on
/// it opens the crop god information popup.
/// </summary>
public sealed class CropGodManager : Component, ICropGodManager
{
    public const string colliderName = "cropGod";
    public const string glowClip = "cropgod_button_on";

    public Label? levelLabel { get; set; }

    public ClipAnimator? cropGod { get; set; }

    /// <summary>The light behind the god.</summary>
    public ClipAnimator? glow { get; set; }

    public void initCropGod(GameData.FARM_ID farmID, int level)
    {
        var gameData = GameData.getInstance();
        if (cropGod != null)
        {
            cropGod.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
            ClipPlayback.play(cropGod, "crop_" + gameData.getCropGod(farmID));
        }

        ClipPlayback.play(glow, glowClip);
        if (levelLabel != null)
        {
            levelLabel.Text = level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void showCropGod(bool isShow) => Owner.SetActive(isShow);
}
