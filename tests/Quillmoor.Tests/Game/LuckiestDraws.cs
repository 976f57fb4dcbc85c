namespace Quillmoor.Tests.Game;

/// <summary>Every draw comes out lowest, so every chance that can come true does.</summary>
internal sealed class LuckiestDraws : Random
{
    public override int Next(int maxValue) => 0;

    public override int Next(int minValue, int maxValue) => minValue;

    public override int Next() => 0;

    public override double NextDouble() => 0.0;
}
