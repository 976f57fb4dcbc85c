using Quillmoor.Board;

namespace Quillmoor.Data;

/// <summary>The hub's references to the two controllers and the open popups.</summary>
public sealed partial class GameData
{
    public IMainGameManager? mainGameManager { get; set; }

    public IMainUIManager? mainUIManager { get; set; }

    /// <summary>Open popups, the topmost last.</summary>
    public List<IPopupUI> popupUIList { get; } = [];

    /// <summary>A popup blocks the board unless the tutorial is guiding the player through it.</summary>
    public bool getIsActivePopup() => popupUIList.Count > 0 && !playerInfo.isShowTutorial;
}
