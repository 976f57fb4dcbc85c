/*
 * Fills the page of one crop from the game data and the language texts. initCollectionInfomation
 * does all the work in one pass, so the page shows the values as they were at that call. The
 * picture and the labels are each optional, and a missing one is skipped without affecting the
 * rest.
 */
using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI.Collection;

/// <summary>A discovered crop's page: its picture moving, its name, its story and its level, in the player's language.</summary>
public sealed class CollectionInfomationManager : PopupUI
{
    public const string levelPrefix = "Lv. ";

    public ClipAnimator? cropAnimation { get; set; }

    public Label? nameLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public Label? levelLabel { get; set; }

    public GameData.CROP_ID cropID { get; private set; }

    public void initCollectionInfomation(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        this.cropID = cropID;
        var gameData = GameData.getInstance();
        var language = LanguageManager.getInstance();
        if (cropAnimation != null)
        {
            // The library belongs to the farm and the clip to the crop, so the library is set
            // before Play asks for "crop_" plus the crop's enum name.
            cropAnimation.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
            cropAnimation.Play("crop_" + cropID);
        }

        _setText(nameLabel, language.getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME));
        _setText(descriptionLabel, language.getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.DESCRIPTION));
        _setText(levelLabel, levelPrefix + gameData.getCropLevel(farmID, cropID).ToString(CultureInfo.InvariantCulture));
    }

    private static void _setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
