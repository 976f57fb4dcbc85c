using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>A popup that lists itself while open, as every popup does, standing in for the exit prompt.</summary>
internal sealed class ExitPromptPopup : Component, IPromotionExitPopup, IPopupUI
{
    public const string prefabName = MainGameManager.promotionExitPopupPrefab;

    public static int opened { get; private set; }

    public bool isClosed { get; private set; }

    public static void resetCount() => opened = 0;

    public void initPromotionExitPopup()
    {
        opened++;
        GameData.getInstance().popupUIList.Add(this);
    }

    public void onSelectClose()
    {
        isClosed = true;
        GameData.getInstance().popupUIList.Remove(this);
        Owner.Destroy();
    }
}
