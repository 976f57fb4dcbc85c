/*
 * Shows one story card and reports a press on it to whoever built it. initCollectionPopupEventCell
 * stores the card's identity and the callback, then sets the picture, play mark, padlock and
 * button. onSelectCell hands that identity back through the callback, so the card itself does not
 * decide what gets replayed.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI.Collection;

/// <summary>A story card of the book: the opening (with its play mark) or a scene, pictured once seen, padlocked before.</summary>
public sealed class CollectionPopupEventCellManager : Component
{
    public const string openingPicture = "ui_eventscene_opening";
    public const string scenePicturePrefix = "ui_eventscene_";

    private GameData.EVENT_SCENE_ID _eventSceneID;
    private bool _isUnlock;
    /// <summary>
    /// True marks the opening. The story page passes null for a scene, and this class treats null
    /// and false alike.
    /// </summary>
    private bool? _isOpening;
    private Action<bool?, GameData.EVENT_SCENE_ID>? _onSelectCell;

    public InterfaceSprite? eventIcon { get; set; }

    public SceneObject? eventVideo { get; set; }

    public SceneObject? eventLock { get; set; }

    public Button? cellButton { get; set; }

    public GameData.EVENT_SCENE_ID eventSceneID => _eventSceneID;

    public bool isUnlock => _isUnlock;

    public bool isOpening => _isOpening == true;

    public void initCollectionPopupEventCell(bool? isOpening, GameData.EVENT_SCENE_ID eventSceneID, bool isUnlock, Action<bool?, GameData.EVENT_SCENE_ID> onSelectCell)
    {
        _isOpening = isOpening;
        _eventSceneID = eventSceneID;
        _isUnlock = isUnlock;
        _onSelectCell = onSelectCell;
        eventVideo?.SetActive(isOpening == true);
        eventLock?.SetActive(!isUnlock);
        GameData.setLockButton(cellButton, !isUnlock);
        if (eventIcon != null)
        {
            var picture = isOpening == true ? openingPicture : scenePicturePrefix + eventSceneID;
            // A locked card gets no image at all, so the picture of an unseen scene is not loaded.
            eventIcon.ImageName = isUnlock ? Runtime.Resources.LoadImage(ResourceStore.ImagePrefix + picture) : null;
            eventIcon.Owner.SetActive(isUnlock);
        }
    }

    public void onSelectCell()
    {
        if (_isUnlock)
        {
            _onSelectCell?.Invoke(_isOpening, _eventSceneID);
        }
    }
}
