using System.Numerics;

namespace Quillmoor.Data;

/// <summary>An object a shake moves: the board adapts its scene objects to this.</summary>
public interface IShakeTarget
{
    Vector3 localPosition { get; set; }
}
