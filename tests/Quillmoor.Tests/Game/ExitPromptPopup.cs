using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>A popup that lists itself while open, as every popup does, standing in for the exit prompt.</summary>
internal sealed class ExitPromptPopup : Component, IPromotionExitPopup, IPopupUI
{
    public const string PrefabName = MainGameManager.promotionExitPopupPrefab;

    public bool IsClosed { get; private set; }

    public void initPromotionExitPopup()
    {
        GameData.getInstance().popupUIList.Add(this);
    }

    // The stand-in's own close: the back key reaches it through the board, as it does the real prompt.
    public void onSelectClose()
    {
        IsClosed = true;
        GameData.getInstance().popupUIList.Remove(this);
        Owner.Destroy();
    }
}
