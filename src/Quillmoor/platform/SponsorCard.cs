using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Platform;

/// <summary>
/// The desktop's advert: a full-screen sponsor card with a countdown. Closed once the countdown has run out it
/// counts as watched; closed before (its corner button or the back key), it does not.
/// </summary>
public sealed class SponsorCard : Component, IPopupUI
{
    public const float watchSeconds = 5f;

    public const string cardImage = "ui_sponsor_card";

    /// <summary>The corner button while the countdown runs: leaving now forfeits the reward.</summary>
    public const string skipImage = "ui_sponsor_skip";

    public const string closeImage = "ui_sponsor_close";

    private Action<bool>? _closed;
    private float _shownSeconds;

    /// <summary>Whether the card is a rewarded video (else an interstitial, which pays nothing).</summary>
    public bool isRewarded { get; private set; }

    public bool isWatched => _shownSeconds >= watchSeconds;

    public Label? countdownLabel { get; private set; }

    public InterfaceSprite? closeFace { get; private set; }

    /// <summary>Puts a card over everything; <paramref name="closed"/> hears once whether it was watched.</summary>
    public static SponsorCard show(SceneObject parent, bool isRewarded, Action<bool>? closed)
    {
        var root = parent.CreateChild("sponsorCard");
        InterfaceParts.blocker(root, NativeOverlay.depth);
        InterfaceParts.sprite(root, "card", cardImage, System.Numerics.Vector2.Zero, NativeOverlay.screenSize, NativeOverlay.depth);
        var title = InterfaceParts.label(root, "title", NativeOverlay.sponsorTitle, NativeOverlay.sponsorTitleFont, NativeOverlay.partDepth);
        title.Text = NativeTexts.textFor(NativeTexts.sponsorTitle);
        var card = root.AddComponent<SponsorCard>();
        card.isRewarded = isRewarded;
        card._closed = closed;
        card.countdownLabel = InterfaceParts.label(root, "countdown", NativeOverlay.sponsorCountdown, NativeOverlay.sponsorCountdownFont, NativeOverlay.partDepth);
        var button = InterfaceParts.button(root, "closeButton", skipImage, NativeOverlay.sponsorClose, NativeOverlay.sponsorCloseSize, NativeOverlay.captionDepth, card.onSelectClose);
        card.closeFace = button.Owner.GetComponent<InterfaceSprite>();
        card.refresh();
        NativeOverlay.list(card);
        return card;
    }

    /// <summary>Closes the card and tells whether it was watched; a second close does nothing.</summary>
    public void onSelectClose()
    {
        if (!IsAttached || Owner.IsDestroyPending)
        {
            return;
        }

        var closed = _closed;
        _closed = null;
        NativeOverlay.unlist(this);
        Owner.Destroy();
        closed?.Invoke(isWatched);
    }

    protected override void Update(float deltaSeconds)
    {
        if (isWatched)
        {
            return;
        }

        _shownSeconds += deltaSeconds;
        refresh();
    }

    protected override void OnDestroy() => NativeOverlay.unlist(this);

    private void refresh()
    {
        int secondsLeft = (int)MathF.Ceiling(watchSeconds - _shownSeconds);
        if (countdownLabel != null)
        {
            string counted = secondsLeft.ToString(CultureInfo.InvariantCulture);
            countdownLabel.Text = !isRewarded ? (isWatched ? "" : counted)
                : isWatched ? NativeTexts.textFor(NativeTexts.rewardEarned)
                : string.Format(CultureInfo.InvariantCulture, NativeTexts.textFor(NativeTexts.rewardCountdown), counted);
        }

        if (closeFace != null)
        {
            closeFace.ImageName = isWatched ? closeImage : skipImage;
        }
    }
}
