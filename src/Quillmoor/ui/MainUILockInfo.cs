using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>A menu button that the tutorial can lock: the button, its padlock and its caption.</summary>
public sealed class MainUILockInfo
{
    public GameData.MAIN_UI_LOCK mainUILock { get; set; }

    public Button? buttonObj { get; set; }

    public SceneObject? obj { get; set; }

    public SceneObject? text { get; set; }
}
