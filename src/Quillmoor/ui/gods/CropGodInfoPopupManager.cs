/*
 * Fills the popup for one farm's crop god in a single call. initCropGodInfoPopup sets the
 * localized pictures, plays the god's clip, writes its level and then rebuilds the cards from the
 * farm's ability list. The cards are made from a prefab and kept in _cellList, so that a later
 * call can remove them; GodAbilityCard supplies their grid positions and the scroll height.
 * onSelectReviveButton creates the revive screen under this popup's own parent and fills it at
 * once.
 */
using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// What a farm's crop god grants, level by level: the god at play, its level, one card per ability (locked cards
/// show the level they open at) and the way to the revive screen.
/// </summary>
public sealed class CropGodInfoPopupManager : PopupUI, ICropGodInfoPopup
{
    public const string revivePopupPrefab = "revivePopupPrefab";
    public const string titlePrefix = "ui_popup_title_cropgod_";
    /// <summary>
    /// RevivePopupManager builds its own button picture from this prefix too, so a change here
    /// reaches both screens.
    /// </summary>
    public const string reviveTextPrefix = "ui_text_revive_";

    /// <summary>
    /// The cards made by the last fill, in ability order; the next fill destroys them.
    /// </summary>
    private readonly List<CropGodInfoPopupCellManager> _cellList = [];

    public string cropGodInfoCellPrefab { get; set; } = "cropGodInfoCellPrefab";

    public ClipAnimator? cropGod { get; set; }

    /// <summary>The "Lv." before the level.</summary>
    public Label? levelText { get; set; }

    public Label? levelLabel { get; set; }

    public SceneObject? cropShopCellPanel { get; set; }

    /// <summary>The list's scroll bar thumb; it follows the list on its own.</summary>
    public SceneObject? scrollBar { get; set; }

    public ScrollView? scrollView { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public InterfaceSprite? reviveButtonText { get; set; }

    public IReadOnlyList<CropGodInfoPopupCellManager> cellList => _cellList;

    public void initCropGodInfoPopup(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        string countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleText, titlePrefix + countryCode);
        PopupManager.setImage(reviveButtonText, reviveTextPrefix + countryCode);
        if (cropGod != null)
        {
            // The library is the farm's own and is set before play, which names a clip of that
            // farm's god.
            cropGod.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
            ClipPlayback.play(cropGod, "crop_" + gameData.getCropGod(farmID));
        }

        // A farm without an entry counts as god level 0, so its abilities that open at level 1 or
        // above show locked.
        int godLevel = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.godLevel : 0;
        if (levelText != null)
        {
            levelText.Text = "Lv.";
        }

        if (levelLabel != null)
        {
            levelLabel.Text = godLevel.ToString(CultureInfo.InvariantCulture);
        }

        // Without this, a second call would leave the old cards lying under the new ones, with
        // nothing left to remove them by.
        foreach (var cell in _cellList)
        {
            cell.Owner.Destroy();
        }

        _cellList.Clear();
        var abilities = gameData.godAbilityInfoDic.GetValueOrDefault(farmID) ?? [];
        for (int index = 0; index < abilities.Count; index++)
        {
            var ability = abilities[index];
            // With no panel, or a prefab that lacks the card component, the ability is skipped but
            // its index is still used up, so later cards keep their places.
            if (cropShopCellPanel == null || gameData.getPrefab(cropGodInfoCellPrefab, cropShopCellPanel)?.GetComponent<CropGodInfoPopupCellManager>() is not { } card)
            {
                continue;
            }

            // Index 3 gives column 3 % 2 = 1 and row 3 / 2 = 1, hence x 140 and y -230.
            card.Owner.LocalPosition = GodAbilityCard.gridPosition(index);
            // The lock test is strict: a god at level 5 has already opened an ability whose
            // openLevel is 5.
            card.initCropGodInfoPopupCell(ability.openLevel, ability.godAbility, ability.conditionID, ability.conditionCount, godLevel < ability.openLevel);
            _cellList.Add(card);
        }

        if (scrollView != null)
        {
            // Counts abilities, not cards made: 5 abilities need 3 rows, 690 high.
            scrollView.ContentHeight = GodAbilityCard.gridHeight(abilities.Count);
            scrollView.ResetPosition();
        }
    }

    /// <summary>The revive screen, over this popup.</summary>
    public void onSelectReviveButton() =>
        GameData.getInstance().mainGame?.getPrefabUI(revivePopupPrefab, Owner.Parent)?.GetComponent<RevivePopupManager>()?.initRevivePopup();
}
