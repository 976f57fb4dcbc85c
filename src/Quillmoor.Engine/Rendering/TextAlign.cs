/*
 * Chooses a label's alignment; a RenderItem that sets none gets Center, value 0.
 */
namespace Quillmoor.Engine.Rendering;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
