using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>A screen of the native layer over everything, listed with the popups so the back key closes it first.</summary>
public abstract class OverlayPopup : Component, IPopupUI
{
    /// <summary>Closes the screen; a second close does nothing.</summary>
    public void onSelectClose()
    {
        if (!IsAttached || Owner.IsDestroyPending)
        {
            return;
        }

        NativeOverlay.unlist(this);
        Owner.Destroy();
    }

    protected override void OnDestroy() => NativeOverlay.unlist(this);
}
