using System.Numerics;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// A pressable area: while held it grows by <see cref="PressScale"/>; released over itself it plays its click sound
/// and calls <see cref="OnClick"/>. A locked button still takes its presses, without feedback or sound: its handler
/// decides whether a press does anything.
/// </summary>
public class Button : InterfaceHitArea
{
    private Vector3? _scaleBeforePress;
    private bool _isHeld;

    public Action? OnClick { get; set; }

    /// <summary>Called when a press that began here ends, wherever it ends (before a click).</summary>
    public Action? OnReleased { get; set; }

    /// <summary>Sound name played on a click (through the engine's interface audio), or none.</summary>
    public string? ClickSound { get; set; }

    /// <summary>Factor on the object's scale while pressed.</summary>
    public float PressScale { get; set; } = 1.1f;

    /// <summary>Switches the press feedback and the click sound off (the game's button lock); clicks still come.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                RestoreScale();
            }
        }
    }

    /// <summary>A touch that began here is held (locked or not).</summary>
    public bool IsPressed => _isHeld;

    protected override void OnPress(Vector2 point)
    {
        _isHeld = true;
        if (Locked)
        {
            return;
        }

        _scaleBeforePress = Owner.LocalScale;
        Owner.LocalScale *= new Vector3(PressScale, PressScale, 1f);
    }

    protected override void OnRelease(Vector2 point, bool isOver)
    {
        bool wasHeld = _isHeld;
        _isHeld = false;
        RestoreScale();
        if (!wasHeld)
        {
            return;
        }

        OnReleased?.Invoke();
        if (!isOver)
        {
            return;
        }

        if (!Locked && ClickSound != null && Runtime.Interface.PlaysClickSounds)
        {
            Runtime.Audio.PlayInterfaceSound(ClickSound);
        }

        OnClick?.Invoke();
    }

    protected override void OnCancel()
    {
        _isHeld = false;
        RestoreScale();
    }

    protected override void OnDestroy()
    {
        _isHeld = false;
        _scaleBeforePress = null;
    }

    private void RestoreScale()
    {
        if (_scaleBeforePress is { } scale)
        {
            Owner.LocalScale = scale;
            _scaleBeforePress = null;
        }
    }
}
