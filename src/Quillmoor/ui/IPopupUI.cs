namespace Quillmoor.UI;

/// <summary>An open popup as the back key sees it.</summary>
public interface IPopupUI
{
    /// <summary>The popup's close action; some popups ignore it so the back key cannot dismiss them.</summary>
    void onSelectClose();
}
