using System.Numerics;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// A pressable area: while held it grows by <see cref="PressScale"/>; released over itself it plays its click sound
/// and calls <see cref="OnClick"/>. A locked button still blocks touches but gives no feedback, sound or click.
/// </summary>
public class Button : InterfaceHitArea
{
    private Vector3? _scaleBeforePress;

    public Action? OnClick { get; set; }

    /// <summary>Sound name played on a click (through the engine's interface audio), or none.</summary>
    public string? ClickSound { get; set; }

    /// <summary>Factor on the object's scale while pressed.</summary>
    public float PressScale { get; set; } = 1.1f;

    /// <summary>Switches press feedback, the click sound and clicks off (the game's button lock).</summary>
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

    public bool IsPressed => _scaleBeforePress != null;

    protected override void OnPress(Vector2 point)
    {
        if (Locked)
        {
            return;
        }

        _scaleBeforePress = Owner.LocalScale;
        Owner.LocalScale *= new Vector3(PressScale, PressScale, 1f);
    }

    protected override void OnRelease(Vector2 point, bool isOver)
    {
        bool wasPressed = IsPressed;
        RestoreScale();
        if (!wasPressed || Locked || !isOver)
        {
            return;
        }

        if (ClickSound != null && Runtime.Interface.PlaysClickSounds)
        {
            Runtime.Audio.PlayInterfaceSound(ClickSound);
        }

        OnClick?.Invoke();
    }

    protected override void OnCancel() => RestoreScale();

    protected override void OnDestroy() => _scaleBeforePress = null;

    private void RestoreScale()
    {
        if (_scaleBeforePress is { } scale)
        {
            Owner.LocalScale = scale;
            _scaleBeforePress = null;
        }
    }
}
