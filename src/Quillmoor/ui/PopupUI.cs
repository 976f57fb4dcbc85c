using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>
/// The base of every popup: listed in the hub's open-popup list from the moment it is attached until it is destroyed,
/// so the back key can close the topmost one. A plain close destroys the popup.
/// </summary>
public abstract class PopupUI : Component, IPopupUI
{
    public virtual void onSelectClose() => destroyPopup();

    /// <summary>Popups made to be shown at once are listed when attached; a panel kept hidden lists itself when shown.</summary>
    protected virtual bool isListedOnAttach => true;

    protected override void Awake()
    {
        if (isListedOnAttach)
        {
            listPopup();
        }
    }

    protected void listPopup()
    {
        var popupList = GameData.getInstance().popupUIList;
        if (!popupList.Contains(this))
        {
            popupList.Add(this);
        }
    }

    protected void unlistPopup() => GameData.getInstance().popupUIList.Remove(this);

    protected override void OnDestroy() => unlistPopup();

    /// <summary>Leaves the open-popup list at once (the object goes at the end of the frame) and destroys the popup.</summary>
    protected void destroyPopup()
    {
        unlistPopup();
        Owner.Destroy();
    }
}
