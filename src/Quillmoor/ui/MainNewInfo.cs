using Quillmoor.Data;
using Quillmoor.Scenery;

namespace Quillmoor.UI;

/// <summary>One new-item badge of a menu button.</summary>
public sealed class MainNewInfo
{
    public bool isShow { get; set; }

    public GameData.NEW_MAIN_UI_ID newID { get; set; }

    /// <summary>The badge's looping animation.</summary>
    public NewEffectManager? newEffect { get; set; }
}
