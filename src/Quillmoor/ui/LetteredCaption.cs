using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>A caption drawn as lettered art: its image is the prefix plus the player's country code.</summary>
public sealed class LetteredCaption : Component
{
    public string prefix { get; set; } = "";

    /// <summary>Letters the caption in the current language (the language is chosen after the screen is built).</summary>
    public void letter()
    {
        if (Owner.GetComponent<InterfaceSprite>() is { } sprite)
        {
            sprite.ImageName = prefix + LanguageManager.getInstance().getCountryCode();
        }
    }
}
