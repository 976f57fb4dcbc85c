using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Engine.Interface;

/// <summary>A bar whose fill sprite is shortened from the right to show a value 0..1.</summary>
public sealed class ProgressBar : Component
{
    private float _value;

    public InterfaceSprite? Fill
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    private void Apply()
    {
        if (Fill != null)
        {
            Fill.FillAmount = _value;
        }
    }
}
