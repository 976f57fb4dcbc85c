using Raylib_cs;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Where a ready picture is drawn from: its page's texture, the rectangle of its kept pixels there, the box they
/// fill in the whole painted picture, and that picture's size.
/// </summary>
internal readonly record struct ShownPicture(Texture2D Texture, Rectangle Source, PictureBox Kept, int Width, int Height);
