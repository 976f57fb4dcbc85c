namespace Quillmoor.Engine.Input;

/// <summary>What a host saw of the pointer, in window pixels (origin top left, y down).</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, float X, float Y);
