using Quillmoor.Engine.Scene;

namespace Quillmoor.Data;

/// <summary>A cell's work gauge on screen as the cell's record holds it.</summary>
public interface IGuageView
{
    SceneObject Owner { get; }

    /// <summary>Work taps counted so far.</summary>
    int now { get; }

    void updateMaxGuage(int max);

    /// <summary>The gauge is an upgrade gauge about to fill.</summary>
    bool getIsUpgradeCellEffect();

    void addGuage();

    void hideGuage();
}
