using Quillmoor.Engine.Rendering;

namespace Quillmoor.Desktop.Drawing;

/// <summary>An item of a drawn frame and the window pixels it may touch.</summary>
internal readonly record struct DrawnItem(RenderItem Item, PixelBox Box);
