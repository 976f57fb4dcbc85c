using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI;

/// <summary>The fever's remaining time as a bar, shown only while a fever runs.</summary>
public sealed class FeverGuageUIManager : Component
{
    public SceneObject? guageBg { get; set; }

    public InterfaceSprite? guageBar { get; set; }

    public void showFeverGuage()
    {
        guageBg?.SetActive(true);
        setFill(1f);
    }

    public void hideFeverGuage() => guageBg?.SetActive(false);

    /// <summary>Share of the fever left, 0 to 1.</summary>
    public void setFill(float amount)
    {
        if (guageBar != null)
        {
            guageBar.FillAmount = Math.Clamp(amount, 0f, 1f);
        }
    }
}
