using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Platform;

/// <summary>
/// The desktop's rewarded video: a full-screen sponsor card that counts down five seconds and shows a tip about the
/// game meanwhile. Closed once the countdown has run out it counts as watched; closed before (its close mark, which
/// says so, or the back key), it does not.
/// </summary>
public sealed class SponsorCard : Component, IPopupUI
{
    public const float watchSeconds = 5f;

    public const string cardImage = "ui_sponsor_card";

    /// <summary>The corner's close mark while the countdown runs, in grey: leaving now forfeits the reward.</summary>
    public const string skipImage = "ui_sponsor_skip";

    public const string closeImage = "ui_sponsor_close";

    private Action<bool>? _closed;
    private float _shownSeconds;

    public bool isWatched => _shownSeconds >= watchSeconds;

    public Label? countdownLabel { get; private set; }

    public InterfaceSprite? closeFace { get; private set; }

    /// <summary>The line beside the close mark that leaving early pays nothing; shown while the countdown runs.</summary>
    public Label? forfeitLabel { get; private set; }

    public Label? tipLabel { get; private set; }

    /// <summary>Puts a card over everything with one of the tips; <paramref name="closed"/> hears once whether it was watched.</summary>
    public static SponsorCard show(SceneObject parent, Action<bool>? closed)
    {
        var root = parent.CreateChild("sponsorCard");
        InterfaceParts.blocker(root, NativeOverlay.depth);
        InterfaceParts.sprite(root, "card", cardImage, System.Numerics.Vector2.Zero, NativeOverlay.screenSize, NativeOverlay.depth);
        ink(InterfaceParts.label(root, "title", NativeOverlay.sponsorTitle, NativeOverlay.sponsorTitleFont, NativeOverlay.partDepth)).Text =
            NativeTexts.textFor(NativeTexts.sponsorTitle);
        ink(InterfaceParts.label(root, "tipHeading", NativeOverlay.sponsorTipHeading, NativeOverlay.sponsorTitleFont, NativeOverlay.partDepth)).Text =
            NativeTexts.textFor(NativeTexts.tipHeading);
        var card = root.AddComponent<SponsorCard>();
        card._closed = closed;
        var tips = Text.Tables.TipTextTable.tips;
        card.tipLabel = InterfaceParts.paperText(root, "tip", NativeOverlay.sponsorTip, NativeOverlay.sponsorTipFont, NativeOverlay.sponsorTipWidth, NativeOverlay.partDepth);
        card.tipLabel.Text = NativeTexts.textFor(tips[root.Runtime.CosmeticRandom.Range(0, tips.Count)]);
        card.forfeitLabel = ink(InterfaceParts.label(root, "forfeit", NativeOverlay.sponsorForfeit, NativeOverlay.sponsorForfeitFont, NativeOverlay.partDepth));
        card.forfeitLabel.Align = Engine.Rendering.TextAlign.Right;
        card.forfeitLabel.BoxSize = NativeOverlay.sponsorForfeitBox;
        card.forfeitLabel.Text = NativeTexts.textFor(NativeTexts.closeForfeits);
        card.countdownLabel = ink(InterfaceParts.label(root, "countdown", NativeOverlay.sponsorCountdown, NativeOverlay.sponsorCountdownFont, NativeOverlay.partDepth));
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
            countdownLabel.Text = isWatched
                ? NativeTexts.textFor(NativeTexts.rewardEarned)
                : string.Format(CultureInfo.InvariantCulture, NativeTexts.textFor(NativeTexts.rewardCountdown), secondsLeft.ToString(CultureInfo.InvariantCulture));
        }

        forfeitLabel?.Owner.SetActive(!isWatched);
        if (closeFace != null)
        {
            closeFace.ImageName = isWatched ? closeImage : skipImage;
        }
    }

    // The card's words stand on its light sky or its paper: dark ink.
    private static Label ink(Label label)
    {
        label.Color = InterfaceParts.inkOnPaper;
        return label;
    }
}
