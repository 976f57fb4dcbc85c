/*
 * Shows one crop card in one of two states, chosen by the isUnlock flag given to
 * initCollectionPopupCell. That call stores the farm, the crop and the flag, then sets the
 * picture, padlock, count, name and button to match. A later press reads the stored values, so the
 * call must come first; until then the flag is false and a press has no effect.
 */
using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI.Collection;

/// <summary>
/// One crop of the book: discovered, its picture moving, its name and how often it was obtained, and a press opens
/// its page; not yet discovered, a black silhouette under a padlock, "?????", and a press does nothing.
/// </summary>
public sealed class CollectionPopupCellManager : Component
{
    public const string unknownName = "?????";
    public const string lockImage = "ui_collection_cell_lock";
    public static readonly Rgba silhouette = new(0, 0, 0, 255);

    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;
    private bool _isUnlock;

    public ClipAnimator? crop { get; set; }

    public Label? nameLabel { get; set; }

    /// <summary>How often the crop was obtained ("×12").</summary>
    public Label? createLabel { get; set; }

    public InterfaceSprite? cropLock { get; set; }

    public Button? cellButton { get; set; }

    public GameData.CROP_ID cropID => _cropID;

    public bool isUnlock => _isUnlock;

    public void initCollectionPopupCell(GameData.FARM_ID farmID, GameData.CROP_ID cropID, bool isUnlock)
    {
        _farmID = farmID;
        _cropID = cropID;
        _isUnlock = isUnlock;
        var gameData = GameData.getInstance();
        if (crop != null)
        {
            crop.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
            crop.Play("crop_" + cropID);
            // The same clip plays in both states and only the tint differs. White is set
            // explicitly so that a card initialised again after discovery loses its silhouette.
            if (crop.Target is InterfaceSprite picture)
            {
                picture.Tint = isUnlock ? Rgba.White : silhouette;
            }
        }

        PopupManager.setImage(cropLock, lockImage);
        cropLock?.Owner.SetActive(!isUnlock);
        createLabel?.Owner.SetActive(isUnlock);
        GameData.setLockButton(cellButton, !isUnlock);
        if (nameLabel != null)
        {
            nameLabel.Text = isUnlock ? LanguageManager.getInstance().getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME) : unknownName;
        }

        if (createLabel != null && isUnlock)
        {
            var saveData = SaveData.getInstance();
            // Both ways of obtaining a crop are added up: 7 created and 5 combined show as "×12".
            int obtained = saveData.getCropDataCreateCount(farmID, cropID) + saveData.getCropDataCombineCount(farmID, cropID);
            createLabel.Text = "×" + obtained.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A discovered crop's page opens over the main screen.</summary>
    public void onSelectCollectionPopupCell()
    {
        var gameData = GameData.getInstance();
        // The stored flag is checked here as well as on the button, so a call from elsewhere
        // cannot open an undiscovered crop's page.
        if (!_isUnlock || gameData.mainUIManager is not Component main)
        {
            return;
        }

        // The page is made under the main screen rather than under this card, because the book
        // destroys its cards whenever it shows another farm.
        gameData.getPrefab(CollectionPopupManager.collectionInfomationPrefab, main.Owner)?
            .GetComponent<CollectionInfomationManager>()?.initCollectionInfomation(_farmID, _cropID);
    }
}
