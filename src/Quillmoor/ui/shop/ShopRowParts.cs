using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI;

/// <summary>What every shop row does to its optional parts: a row may be built without any of them.</summary>
internal static class ShopRowParts
{
    /// <summary>
    /// Shows a one-shot effect (it hides itself at the clip's end, <see cref="Scenery.EffectAnimationManager"/>) and
    /// plays the clip; a clip the art lacks hides it at once.
    /// </summary>
    public static void playOnce(ClipAnimator? effect, string clipName)
    {
        if (effect == null)
        {
            return;
        }

        effect.Owner.SetActive(true);
        if (!effect.Play(clipName))
        {
            effect.Owner.SetActive(false);
        }
    }

    public static void setImage(InterfaceSprite? sprite, string image)
    {
        if (sprite != null)
        {
            sprite.ImageName = image;
        }
    }

    public static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
