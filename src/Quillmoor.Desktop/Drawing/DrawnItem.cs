using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// An item of a drawn frame, the window pixels it may touch and, for a sprite, the picture it is drawn from (none
/// while that is not ready): a picture that becomes ready, or moves to another page, changes only its own items.
/// </summary>
internal readonly record struct DrawnItem(RenderItem Item, PixelBox Box, ShownPicture? Picture = null);
