using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.UI;
using Quillmoor.Platform;

namespace Quillmoor.Scenery;

/// <summary>
/// A story picture for a farm's chain reaching level 25 or its crop god, shown full screen with a share of the
/// picture. Opening a scene marks it seen, so the board shows each one once.
/// </summary>
public sealed class EventSceneManager : PopupUI, IEventScene
{
    public const string picturePrefix = "ui_eventscene_";
    public const string shareCaptionPrefix = "ui_button_share_text_";
    public const string titleMaxPrefix = "ui_eventscene_title_cropmax_";
    public const string title25Prefix = "ui_eventscene_title_crop25_";
    public const string comingSoonPrefix = "ui_eventscene_text_comingsoon_";

    /// <summary>The picture's size on the portrait frame: what a share keeps.</summary>
    public const float pictureWidth = 684f;
    public const float pictureHeight = 624f;

    public GameData.EVENT_SCENE_ID eventSceneID { get; private set; }

    public InterfaceSprite? texture { get; set; }

    public SceneObject? titleBg { get; set; }

    public InterfaceSprite? titleSprite { get; set; }

    public InterfaceSprite? descriptionSprite { get; set; }

    public InterfaceSprite? shareButtonText { get; set; }

    public ScreenshotShare? share { get; set; }

    public void initEventScene(GameData.EVENT_SCENE_ID eventSceneID, bool isShowTitle, bool isMaxLevel)
    {
        this.eventSceneID = eventSceneID;
        var countryCode = LanguageManager.getInstance().getCountryCode();
        if (texture != null)
        {
            // A missing picture leaves the card blank rather than showing a wrong one.
            texture.ImageName = Runtime.Resources.LoadImage(ResourceStore.ImagePrefix + picturePrefix + eventSceneID);
        }

        PopupManager.setImage(shareButtonText, shareCaptionPrefix + countryCode);
        titleBg?.SetActive(isShowTitle);
        PopupManager.setImage(titleSprite, (isMaxLevel ? titleMaxPrefix : title25Prefix) + countryCode);
        PopupManager.setImage(descriptionSprite, comingSoonPrefix + countryCode);
        descriptionSprite?.Owner.SetActive(isMaxLevel);

        var saveData = SaveData.getInstance();
        if (!saveData.getEventScene(eventSceneID))
        {
            saveData.setEventScene(eventSceneID, true, true);
            AnalyticsManager.getInstance().sendEventScene(eventSceneID);
        }
    }

    public void onSelectShareButton() => share?.share();

    /// <summary>The close button and the back key; refused while a share is under way.</summary>
    public override void onSelectClose()
    {
        if (share?.isActiveSharePopup != true)
        {
            destroyPopup();
        }
    }
}
