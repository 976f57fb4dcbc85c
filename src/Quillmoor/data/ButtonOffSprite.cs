using Quillmoor.Engine.Scene;

namespace Quillmoor.Data;

/// <summary>The two faces of a button that can be locked: its own image and the greyed one shown while locked.</summary>
public sealed class ButtonOffSprite : Component
{
    public string? onImage { get; set; }

    public string? offImage { get; set; }
}
