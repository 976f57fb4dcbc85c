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
    public static (Rectangle destination, Vector2 origin) of(Rectangle destination, Vector2 origin, ShownPicture picture, bool flipX, bool flipY)
    {
        var kept = picture.kept;
        float scaleX = destination.Width / picture.width;
        float scaleY = destination.Height / picture.height;
        float left = (flipX ? picture.width - kept.x - kept.width : kept.x) * scaleX;
        float top = (flipY ? picture.height - kept.y - kept.height : kept.y) * scaleY;
        return (new Rectangle(destination.X, destination.Y, kept.width * scaleX, kept.height * scaleY), new Vector2(origin.X - left, origin.Y - top));
    }
}
