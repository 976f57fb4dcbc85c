using Quillmoor.Board;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>Asks the player to rate the game; the store page opens and the popup stays until closed.</summary>
public sealed class ReviewPopupManager : PopupUI, IReviewPopup
{
    public InterfaceSprite? titleText { get; set; }

    public InterfaceSprite? reviewButtonText { get; set; }

    public void initReviewPopup()
    {
        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleText, "ui_review_text_" + countryCode);
        PopupManager.setImage(reviewButtonText, "ui_review_text_rate_" + countryCode);
    }

    public void onSelectMoveReviewPage() => ConnectManager.getInstance().moveReviewPage(StoreAddresses.quillmoorPackage);

    /// <summary>The request is made only where the game has a store page to review it on; its switches are kept either way.</summary>
    public static bool isOffered() => StoreAddresses.getInstance().reviewPage(StoreAddresses.quillmoorPackage) != null;
}
