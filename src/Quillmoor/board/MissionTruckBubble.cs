using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>One order bubble over the truck: its balloon, the crop asked for, the count still wanted and its flash.</summary>
public sealed class MissionTruckBubble
{
    public const string bubbleClip = "mission_truck_icon";
    public const string flashClip = "mission_truck_icon_effect";

    public SceneObject? iconBg { get; set; }

    public ClipAnimator? iconBgAnimation { get; set; }

    public WorldSprite? icon { get; set; }

    public Label? iconLabel { get; set; }

    public ClipAnimator? iconEffect { get; set; }

    public void hide()
    {
        iconBg?.SetActive(false);
        hideFlash();
    }

    public void show(string iconImage, int count)
    {
        iconBg?.SetActive(true);
        if (icon != null)
        {
            icon.ImageName = iconImage;
        }

        setCount(count);
        ClipPlayback.play(iconBgAnimation, bubbleClip);
    }

    public void setCount(int count)
    {
        if (iconLabel != null)
        {
            iconLabel.Text = Math.Max(0, count).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The balloon flashes once when a crop is loaded; the flash hides itself when it ends.</summary>
    public void flash()
    {
        iconEffect?.Owner.SetActive(true);
        ClipPlayback.play(iconEffect, flashClip, hideFlash);
    }

    private void hideFlash() => iconEffect?.Owner.SetActive(false);
}
