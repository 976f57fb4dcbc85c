using Raylib_cs;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>Where a ready picture is drawn from: its page's texture and the rectangle of its pixels there.</summary>
internal readonly record struct ShownPicture(Texture2D texture, Rectangle source);
