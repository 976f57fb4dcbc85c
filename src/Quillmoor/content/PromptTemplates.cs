/*
 * Builds three popups as object trees: the terms agreement, the review request and a scrolling
 * page of text. register pairs each manager's prefab name with a builder, and each builder
 * receives the root object to fill. A builder adds the popup's manager to the root before its
 * buttons, because the buttons take the manager's own methods as click handlers. The parts the
 * manager needs later are then stored in its fields. Depths are counted up from popupDepth.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;
using static Quillmoor.Content.PopupTemplates;

namespace Quillmoor.Content;

/// <summary>The terms agreement's and the review request's templates.</summary>
internal static class PromptTemplates
{

    // The agreement is asked of Korean players only, so its wording is Korean.
    public const string agreementTitle = "약관 동의";
    public const string privacyPolicyText = "개인정보 처리방침에 동의합니다";
    public const string termsOfServiceText = "이용약관에 동의합니다";
    public const string viewText = "보기";

    private const int partDepth = popupDepth + 2;
    /// <summary>
    /// One step over partDepth, so that a tick lies over its box and a word over its button at the
    /// same spot.
    /// </summary>
    private const int captionDepth = popupDepth + 3;

    private static readonly Vector2 checkBoxSize = new(64f, 64f);
    private static readonly Vector2 tickSize = new(77f, 64f);
    private static readonly Vector2 viewButtonSize = new(96f, 56f);
    private const float checkBoxX = -235f;
    /// <summary>
    /// The box ends at -235 + 32 = -203, so left-aligned wording starting at -190 keeps 13 units
    /// clear of it; the view button begins at 225 - 48 = 177, which leaves 367 units for the text.
    /// </summary>
    private const float rowTextX = -190f;
    private const float viewButtonX = 225f;
    private const float privacyPolicyRowY = 90f;
    private const float termsOfServiceRowY = -20f;
    private static readonly Vector2 agreementOkSize = new(260f, 100f);
    private static readonly Vector2 reviewTitleSize = new(480f, 80f);
    private static readonly Vector2 reviewButtonSize = new(260f, 100f);

    // A page of text over the agreement: a tall frame, its title, and the lines in a scrolling view.
    private const int pageDepth = popupDepth + 20;
    private static readonly Vector2 pageFrameSize = new(640f, 1040f);
    private static readonly Vector2 pageTitle = new(0f, 450f);
    private static readonly Vector2 pageClose = new(280f, 480f);
    private static readonly Vector2 pageView = new(0f, -40f);
    private static readonly Vector2 pageViewSize = new(540f, 860f);
    private const float pageLineWidth = 520f;
    private const float pageLineHeight = 34f;
    private const float pageFont = 24f;
    private const float pageScrollBarX = 290f;
    private static readonly Vector2 pageScrollBarSize = new(10f, 90f);

    public static void register(EngineRuntime runtime)
    {
        registerUnlessFurnished(runtime, MainGameManager.agreementPopupPrefab, buildAgreement);
        registerUnlessFurnished(runtime, MainUIManager.reviewPopupPrefab, buildReview);
        registerUnlessFurnished(runtime, TextPagePopupManager.textPagePopupPrefab, buildTextPage);
    }

    private static void buildTextPage(SceneObject root)
    {
        blocker(root, pageDepth);
        var frame = sprite(root, "frame", "ui_popup_bg", Vector2.Zero, pageFrameSize, pageDepth + 1).Owner;
        var page = root.AddComponent(new TextPagePopupManager
        {
            lineWidth = pageLineWidth,
            lineHeight = pageLineHeight,
            fontSize = pageFont,
            ink = inkOnPaper,
            depth = pageDepth + 2,
        });
        page.titleLabel = label(frame, "title", pageTitle, popupTitleFont, pageDepth + 2);
        page.titleLabel.Color = inkOnPaper;
        var view = frame.CreateChild("scrollView");
        view.LocalPosition = new Vector3(pageView, 0f);
        var panel = view.CreateChild("linePanel");
        // Half of what is left of the view's height after one line: (860 - 34) / 2 = 413. A line
        // centred on the panel's origin then stands 17 units under the view's top edge at 430, so
        // it fits whole.
        float topY = (pageViewSize.Y - pageLineHeight) * 0.5f;
        panel.LocalPosition = new Vector3(0f, topY, 0f);
        page.linePanel = panel;
        // TopY repeats the panel's starting height, so the two must change together. The view is
        // stored in page before the thumb below is made, because the thumb reads page.scrollView.
        page.scrollView = view.AddComponent(new ScrollView { Size = pageViewSize, Depth = pageDepth + 2, Content = panel, TopY = topY });
        // The thumb hangs on the frame and not on the view, so the view's own offset is added: -40
        // + (860 - 90) / 2 = 345. With a length of 770 the lowest place is -425, where the thumb's
        // lower edge meets the view's at -470.
        float barTop = pageView.Y + ((pageViewSize.Y - pageScrollBarSize.Y) * 0.5f);
        sprite(frame, "scrollBar", "ui_progress_bar", new Vector2(pageScrollBarX, barTop), pageScrollBarSize, pageDepth + 3)
            .Owner.AddComponent(new UI.Collection.ScrollBarThumb { scrollView = page.scrollView, top = barTop, length = pageViewSize.Y - pageScrollBarSize.Y });
        button(frame, "closeButton", "ui_popup_button_close", pageClose, popupCloseSize, pageDepth + 3, page.onSelectClose);
    }

    private static void buildAgreement(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<AgreementPopupManager>();
        var title = label(frame, "title", popupTitle, popupTitleFont, partDepth);
        title.Text = agreementTitle;
        title.Color = inkOnPaper;
        (popup.privacypolicyOn, popup.privacypolicyCheck) = agreementRow(
            frame, "privacypolicy", privacyPolicyRowY, privacyPolicyText, popup.onSelectPrivacypolicyCheck, popup.onSelectPrivacypolicy);
        (popup.tosOn, popup.tosCheck) = agreementRow(
            frame, "tos", termsOfServiceRowY, termsOfServiceText, popup.onSelectTosCheck, popup.onSelectTos);
        popup.okButton = lockableButton(frame, "okButton", AgreementPopupManager.okButtonImage, popupOk, agreementOkSize, partDepth, popup.onSelectOk);
    }

    /// <summary>A tick box, its wording and a button that opens the page; answers the box and its tick.</summary>
    private static (SceneObject box, SceneObject tick) agreementRow(
        SceneObject frame, string name, float y, string text, Action onCheck, Action onView)
    {
        // Box and tick are siblings at one position, not parent and child, so either can be
        // switched without the other.
        var box = button(frame, name + "On", "ui_agreement_box", new Vector2(checkBoxX, y), checkBoxSize, partDepth, onCheck);
        var tick = sprite(frame, name + "Check", "ui_agreement_check", new Vector2(checkBoxX, y), tickSize, captionDepth);
        var wording = label(frame, name + "Text", new Vector2(rowTextX, y), popupTextFont - 4f, partDepth);
        wording.Text = text;
        wording.Align = TextAlign.Left;
        wording.Color = inkOnPaper;
        var view = button(frame, name + "View", "ui_button_blue", new Vector2(viewButtonX, y), viewButtonSize, partDepth, onView);
        label(view.Owner, "text", Vector2.Zero, popupTextFont - 6f, captionDepth).Text = viewText;
        return (box.Owner, tick.Owner);
    }

    private static void buildReview(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<ReviewPopupManager>();
        // No image is named here, nor for the button's lettering below; both sprites are left to
        // the manager, which reaches them through its fields.
        popup.titleText = sprite(frame, "titleText", null, popupPicture, reviewTitleSize, partDepth);
        var rate = button(frame, "reviewButton", "ui_button_orange", popupOk, reviewButtonSize, partDepth, popup.onSelectMoveReviewPage);
        popup.reviewButtonText = sprite(rate.Owner, "reviewButtonText", null, Vector2.Zero, popupCaptionSize, captionDepth);
        closeButton(frame, popup.onSelectClose);
    }
}
