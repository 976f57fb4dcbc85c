/*
 * Fills the key card's title and body with text in the player's language.
 * KeyRouteContext.toggleKeyHelp creates the card from its prefab and then calls initKeyHelpPopup,
 * which skips a label that is not assigned by then.
 */
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI.Desktop;

/// <summary>The card of the keys (F1 or ?), over everything; F1 again, Esc or its close button closes it.</summary>
public sealed class KeyHelpPopupManager : PopupUI
{
    public const string keyHelpPopupPrefab = "keyHelpPopupPrefab";

    /// <summary>
    /// The order here is the order on the card, where a blank line parts one entry from the next.
    /// </summary>
    public static readonly DESKTOP_TEXT[] lines =
    [
        DESKTOP_TEXT.HELP_WORK, DESKTOP_TEXT.HELP_FARMS, DESKTOP_TEXT.HELP_SHOP, DESKTOP_TEXT.HELP_FOCUS,
        DESKTOP_TEXT.HELP_MUTE, DESKTOP_TEXT.HELP_WINDOW, DESKTOP_TEXT.HELP_CARD, DESKTOP_TEXT.HELP_DROP,
    ];

    public Label? titleLabel { get; set; }

    public Label? textLabel { get; set; }

    public void initKeyHelpPopup()
    {
        var language = LanguageManager.getInstance();
        if (titleLabel != null)
        {
            titleLabel.Text = language.getDesktopText(DESKTOP_TEXT.KEYS);
        }

        if (textLabel != null)
        {
            textLabel.Text = string.Join("\n\n", lines.Select(line => language.getDesktopText(line)));
        }
    }
}
