using System.Numerics;

namespace Quillmoor.Engine.Scene;

/// <summary>An object's placement after every parent is applied: position, scale, rotation (degrees about z) and alpha.</summary>
public readonly record struct WorldTransform(Vector3 Position, Vector3 Scale, float Rotation, float Alpha)
{
    public static readonly WorldTransform Identity = new(Vector3.Zero, Vector3.One, 0f, 1f);

    /// <summary>The placement of a child with the given local values under this one.</summary>
    public WorldTransform Child(Vector3 localPosition, Vector3 localScale, float localRotation, float localAlpha)
    {
        var scaled = localPosition * Scale;
        var offset = Rotation == 0f ? scaled : Rotate(scaled, Rotation);
        return new WorldTransform(Position + offset, Scale * localScale, Rotation + localRotation, Alpha * localAlpha);
    }

    /// <summary>The local position under this placement of a world point (the inverse of <see cref="Child"/>).</summary>
    public Vector3 ToLocal(Vector3 worldPosition)
    {
        var offset = worldPosition - Position;
        var unrotated = Rotation == 0f ? offset : Rotate(offset, -Rotation);
        return new Vector3(Divide(unrotated.X, Scale.X), Divide(unrotated.Y, Scale.Y), Divide(unrotated.Z, Scale.Z));
    }

    private static float Divide(float value, float scale) => scale == 0f ? 0f : value / scale;

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }
}
