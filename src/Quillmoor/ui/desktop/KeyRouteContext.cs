using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI.Desktop;

/// <summary>What a key's route acts on: the main screen, the popup on top, and taps made as a finger would.</summary>
public sealed class KeyRouteContext
{
    private readonly KeyFocusManager _focus;

    internal KeyRouteContext(KeyFocusManager focus)
    {
        _focus = focus;
    }

    public MainUIManager? mainUI => GameData.getInstance().mainUI as MainUIManager;

    /// <summary>The popup on top, or none.</summary>
    public IPopupUI? top => GameData.getInstance().popupUIList.LastOrDefault();

    /// <summary>The template name of the popup on top, or none when no popup is open.</summary>
    public string? topPopup => top is Component { IsAttached: true } popup ? popup.Owner.Name : top == null ? null : top.GetType().Name;

    /// <summary>Taps a button of the main screen's bottom bar where it is drawn; nothing when something covers it.</summary>
    public bool tapMenu(string buttonName) => _focus.tap(mainUI?.bottomUI?.Find(buttonName));

    /// <summary>Closes the popup when it is on top, else taps its menu button.</summary>
    public void openOrClose(string popupTemplate, string buttonName)
    {
        if (topPopup == popupTemplate)
        {
            top?.onSelectClose();
            return;
        }

        tapMenu(buttonName);
    }

    /// <summary>Closes the key card when it is on top, else opens it over everything.</summary>
    public void toggleKeyHelp()
    {
        if (top is KeyHelpPopupManager card)
        {
            card.onSelectClose();
            return;
        }

        if (mainUI is { } main)
        {
            GameData.getInstance().getPrefab(KeyHelpPopupManager.keyHelpPopupPrefab, main.Owner)?.GetComponent<KeyHelpPopupManager>()?.initKeyHelpPopup();
        }
    }
}
