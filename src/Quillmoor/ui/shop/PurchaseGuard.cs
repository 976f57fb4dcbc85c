using Quillmoor.Engine;

namespace Quillmoor.UI;

/// <summary>Holds a buy button back for a moment after a purchase, so one press that lands twice pays once.</summary>
public sealed class PurchaseGuard
{
    public const double HOLD_SECONDS = 0.35;

    private double _heldUntil = double.NegativeInfinity;

    public bool isHeld(EngineRuntime runtime) => runtime.Time.TimeSinceStart < _heldUntil;

    public void hold(EngineRuntime runtime) => _heldUntil = runtime.Time.TimeSinceStart + HOLD_SECONDS;
}
