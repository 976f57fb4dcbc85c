using System.Numerics;

namespace Quillmoor.Engine.Input;

/// <summary>Touch 0 as a frame sees it. Positions are window pixels (origin top left, y down).</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
