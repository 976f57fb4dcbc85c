using Quillmoor.Engine.Scene;

namespace Quillmoor.Data;

/// <summary>A cell on screen as its record holds it: the tile, its top, its level sign and its merge highlight.</summary>
public interface ICellView
{
    SceneObject Owner { get; }

    SceneObject? cellTop { get; }

    SceneObject? cellLevel { get; }

    SceneObject? cellMerge { get; }

    /// <summary>A lifted crop is over this cell.</summary>
    bool isEnterCrop { get; }

    void showCell();

    void hideCell();

    void setIsShowTop(bool isShow);

    void setIsShowLevel(bool isShow);

    void setCellTop(string spriteName);

    void activeMerge(bool isActive);

    /// <summary>Switches the lit look and the merge highlight off.</summary>
    void initCellOn();
}
