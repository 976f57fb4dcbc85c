namespace Quillmoor.Data;

/// <summary>An open popup as the back key sees it.</summary>
public interface IPopupUI
{
    void onSelectClose();
}
