using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI;

/// <summary>One farm's place on the title: its icon, its reward label and the glow of its reveal.</summary>
public sealed class FarmRewardInfo
{
    public GameData.FARM_ID farmID { get; set; }

    public SceneObject? obj { get; set; }

    public Label? rewardLabel { get; set; }

    /// <summary>The farm's name in its row of the "while you were away" panel.</summary>
    public Label? nameLabel { get; set; }

    public ClipAnimator? effect { get; set; }

    /// <summary>None for a farm not bought: it shows a lock and pays nothing.</summary>
    public BigInteger? rewardCoinCount { get; set; }

    /// <summary>A missing reward counts as none.</summary>
    public BigInteger reward => rewardCoinCount ?? BigInteger.Zero;
}
