namespace Quillmoor.Engine.Rendering;

/// <summary>Which camera an item is drawn under.</summary>
public enum RenderSpace
{
    /// <summary>World units under the board camera (centre origin, y up).</summary>
    Board,

    /// <summary>Interface units of the 720 x 1280 canvas (centre origin, y up), drawn over the board.</summary>
    Interface,
}
