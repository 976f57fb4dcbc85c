using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// A volume from 0 to 100 %: a press or a drag on the bar sets it where the finger is, and the keyboard's left and
/// right arrows move it by a step while the marker stands on it. Every change is reported at once.
/// </summary>
public sealed class VolumeSlider : InterfaceHitArea
{
    public const int keyStep = 10;

    private int _value;

    public InterfaceSprite? fill { get; set; }

    public SceneObject? knob { get; set; }

    public Label? valueLabel { get; set; }

    /// <summary>Called with the new value after every change.</summary>
    public Action<int>? onChanged { get; set; }

    public int value => _value;

    /// <summary>Shows a value without reporting it.</summary>
    public void show(int volume)
    {
        _value = Math.Clamp(volume, 0, DesktopSettingValues.MaxVolume);
        if (fill != null)
        {
            fill.FillAmount = _value / (float)DesktopSettingValues.MaxVolume;
        }

        if (knob != null)
        {
            float width = EffectiveSize.X;
            knob.LocalPosition = new Vector3(-width / 2f + width * _value / DesktopSettingValues.MaxVolume, 0f, 0f);
        }

        if (valueLabel != null)
        {
            valueLabel.Text = _value + " %";
        }
    }

    /// <summary>Moves the value by <paramref name="delta"/> and reports it (the keyboard's arrows).</summary>
    public void step(int delta) => set(_value + delta);

    protected override void OnPress(Vector2 point) => setAt(point);

    protected override void OnDrag(Vector2 point, Vector2 delta) => setAt(point);

    private void setAt(Vector2 point)
    {
        if (Runtime.Interface.DrawnRect(this) is not { } drawn || drawn.Width <= 0f)
        {
            return;
        }

        float share = (point.X - (drawn.X - drawn.Width / 2f)) / drawn.Width;
        set((int)MathF.Round(Math.Clamp(share, 0f, 1f) * DesktopSettingValues.MaxVolume));
    }

    private void set(int volume)
    {
        int next = Math.Clamp(volume, 0, DesktopSettingValues.MaxVolume);
        if (next == _value)
        {
            return;
        }

        show(next);
        onChanged?.Invoke(next);
    }
}
