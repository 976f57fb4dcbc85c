namespace Quillmoor.Engine.Sprites;

/// <summary>Something that shows one image by art name: what flip-book clips drive.</summary>
public interface IImageTarget
{
    string? ImageName { get; set; }
}
