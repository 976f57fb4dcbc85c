namespace Quillmoor.Data;

/// <summary>The hub's references to the two controllers and the open popups.</summary>
public sealed partial class GameData
{
    /// <summary>The board controller; it registers itself when it starts.</summary>
    public IBoardController? mainGameManager { get; set; }

    /// <summary>The main interface; the board registers it when it starts.</summary>
    public IMainUIManager? mainUIManager { get; set; }

    /// <summary>Open popups, the topmost last.</summary>
    public List<IPopupUI> popupUIList { get; } = [];

    /// <summary>A popup blocks the board unless the tutorial is guiding the player through it.</summary>
    public bool getIsActivePopup() => popupUIList.Count > 0 && !playerInfo.isShowTutorial;
}
