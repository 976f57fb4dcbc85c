using System.Numerics;
using Quillmoor.Desktop.Drawing.Pictures;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Where the kept box of a picture goes on screen: the part of the whole picture's window rectangle it fills (mirrored
/// with a mirrored sprite), with the origin moved so that it still turns about the whole picture's centre.
/// </summary>
internal static class KeptBoxPlacement
{
    /// <param name="destination">The whole picture's window rectangle, placed by its origin.</param>
    /// <param name="origin">The point of the whole rectangle it is placed and turned by.</param>
    public static (Rectangle destination, Vector2 origin) Of(Rectangle destination, Vector2 origin, ShownPicture picture, bool flipX, bool flipY)
    {
        var kept = picture.Kept;
        float scaleX = destination.Width / picture.Width;
        float scaleY = destination.Height / picture.Height;
        float left = (flipX ? picture.Width - kept.X - kept.Width : kept.X) * scaleX;
        float top = (flipY ? picture.Height - kept.Y - kept.Height : kept.Y) * scaleY;
        return (new Rectangle(destination.X, destination.Y, kept.Width * scaleX, kept.Height * scaleY), new Vector2(origin.X - left, origin.Y - top));
    }
}
