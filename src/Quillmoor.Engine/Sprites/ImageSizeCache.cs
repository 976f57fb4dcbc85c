using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Sprites;

/// <summary>The art's pixel size of the image a sprite shows, looked up again only when the name changes.</summary>
internal struct ImageSizeCache
{
    private string? _name;
    private Vector2 _size;

    public Vector2 SizeOf(string? name, IArtIndex art)
    {
        if (name == null)
        {
            return Vector2.Zero;
        }

        if (!ReferenceEquals(name, _name) && name != _name)
        {
            _name = name;
            _size = art.ImageSize(name) ?? Vector2.Zero;
        }

        return _size;
    }
}
