/*
 * Sorts pointer events: TouchInput merges moves but applies at most one press or release a frame.
 */
namespace Quillmoor.Engine.Input;

public enum PointerEventKind
{
    Press,
    Move,
    Release,
}
