/*
 * Builds a modal list of achievements over the parent scene, drawn from a dictionary that maps
 * achievement identifiers to unlock times. The static show method makes the frame, title, count
 * and close button, then a scroll view whose rows come from buildRow. GPGSIds.all drives the
 * total, the row order and the scroll height, so they stay in step when that list changes. Texts
 * are set once while building, so an unlock that comes while the screen is open does not appear
 * until it is shown again.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using static Quillmoor.Platform.GameServiceLayout;

namespace Quillmoor.Platform;

/// <summary>
/// The game service's achievements screen, over everything: all thirty in their order, each with its name, what earns
/// it, and whether and when it was unlocked. Its close button or the back key closes it.
/// </summary>
public sealed class AchievementScreen : OverlayPopup
{
    /// <summary>
    /// Public because the unlock banner in AchievementToast draws the same medal.
    /// </summary>
    public const string iconImage = "ui_achievement_icon";

    public const string lockedIconImage = "ui_achievement_icon_off";

    public const string rowImage = "ui_achievement_row";

    /// <summary>The day of an unlock, read alike in every language.</summary>
    public const string dateFormat = "yyyy-MM-dd";

    /// <summary>Locked rows read in a paler ink than the unlocked ones.</summary>
    private static readonly Rgba lockedInk = new(134, 110, 90, 255);

    /// <summary>
    /// Filled by show in the order of GPGSIds.all. It holds the labels themselves, so rows reads
    /// their current text.
    /// </summary>
    private readonly List<(string achievementID, Label status)> _rows = [];

    /// <summary>What each row says of its achievement, in list order: its identifier and the status line.</summary>
    public IReadOnlyList<(string achievementID, string status)> rows => [.. _rows.Select(row => (row.achievementID, row.status.Text))];

    /// <summary>
    /// Null until show fills it, as is scrollView.
    /// </summary>
    public Label? countLabel { get; private set; }

    public ScrollView? scrollView { get; private set; }

    /// <summary>Opens the screen over <paramref name="parent"/> with what <paramref name="unlocked"/> holds.</summary>
    public static AchievementScreen show(SceneObject parent, IReadOnlyDictionary<string, DateTime> unlocked)
    {
        var language = LanguageManager.getInstance();
        var root = parent.CreateChild("achievementScreen");
        InterfaceParts.blocker(root, NativeOverlay.depth);
        var frame = InterfaceParts.sprite(root, "frame", "ui_popup_bg", Vector2.Zero, frameSize, NativeOverlay.depth).Owner;
        // Attached before the labels and the button, because they are stored on this component and
        // the close button calls its handler.
        var screen = root.AddComponent<AchievementScreen>();
        // The local variable hides the statically imported position of the same name, hence the
        // qualified GameServiceLayout.title.
        var title = InterfaceParts.label(frame, "title", GameServiceLayout.title, titleFont, NativeOverlay.partDepth);
        title.Color = InterfaceParts.inkOnPaper;
        title.Text = language.getText(GameServiceTextTable.achievementsTitle);
        screen.countLabel = InterfaceParts.label(frame, "count", count, countFont, NativeOverlay.partDepth);
        screen.countLabel.Color = InterfaceParts.inkOnPaper;
        // Counts listed identifiers found in the dictionary, not the dictionary's entries, so an
        // unknown identifier cannot push the count past the total.
        int unlockedCount = GPGSIds.all.Count(unlocked.ContainsKey);
        screen.countLabel.Text = unlockedCount.ToString(CultureInfo.InvariantCulture) + " / " + GPGSIds.all.Count.ToString(CultureInfo.InvariantCulture);
        InterfaceParts.button(frame, "closeButton", "ui_popup_button_close", close, closeSize, NativeOverlay.captionDepth, screen.onSelectClose);

        var listObject = frame.CreateChild("list");
        listObject.LocalPosition = new Vector3(list, 0f);
        var content = listObject.CreateChild("rows");
        // Puts the first row's top edge on the list's top edge, both being centred on their
        // positions: a list 600 high with rows of 100 gives 250, and 250 + 50 = 300, half the
        // list.
        float topY = (listSize.Y - rowSize.Y) * 0.5f;
        content.LocalPosition = new Vector3(0f, topY, 0f);
        // The content height runs from the first row's top to the last row's bottom, without a gap
        // after it: three rows of 100 at a step of 110 make 2 * 110 + 100 = 320.
        screen.scrollView = listObject.AddComponent(new ScrollView
        {
            Size = listSize,
            Depth = NativeOverlay.partDepth,
            Content = content,
            TopY = topY,
            ContentHeight = (GPGSIds.all.Count - 1) * rowStep + rowSize.Y,
        });
        for (int index = 0; index < GPGSIds.all.Count; index++)
        {
            string achievementID = GPGSIds.all[index];
            var row = content.CreateChild(achievementID);
            row.LocalPosition = new Vector3(0f, -index * rowStep, 0f);
            // An identifier missing from the dictionary is passed as null, not as a default date,
            // and buildRow reads null as locked.
            screen._rows.Add((achievementID, buildRow(row, achievementID, unlocked.TryGetValue(achievementID, out var when) ? when : null)));
        }

        NativeOverlay.list(screen);
        return screen;
    }

    /// <summary>One row; answers its status line.</summary>
    private static Label buildRow(SceneObject row, string achievementID, DateTime? unlockedAt)
    {
        var language = LanguageManager.getInstance();
        bool isUnlocked = unlockedAt != null;
        var ink = isUnlocked ? InterfaceParts.inkOnPaper : lockedInk;
        InterfaceParts.sprite(row, "cell", rowImage, Vector2.Zero, rowSize, NativeOverlay.partDepth);
        InterfaceParts.sprite(row, "icon", isUnlocked ? iconImage : lockedIconImage, rowIcon, rowIconSize, NativeOverlay.captionDepth);
        var name = text(row, "name", rowName, nameFont, rowTextBox, ink);
        name.Text = language.getAchievementText(achievementID, LanguageManager.ACHIEVEMENT_TEXT_TYPE.NAME);
        var description = text(row, "description", rowDescription, descriptionFont, rowTextBox, ink);
        description.Wrap = true;
        description.Text = language.getAchievementText(achievementID, LanguageManager.ACHIEVEMENT_TEXT_TYPE.DESCRIPTION);
        var status = text(row, "status", rowStatus, statusFont, rowStatusBox, ink);
        // Replaces the left alignment that the text helper gives each label.
        status.Align = TextAlign.Center;
        // An unlocked row gets two lines, the word and then the day. The invariant culture keeps
        // Gregorian years whatever the system's calendar, and the time is formatted as received,
        // with no time zone conversion.
        status.Text = unlockedAt is { } when
            ? language.getText(GameServiceTextTable.unlocked) + "\n" + when.ToString(dateFormat, CultureInfo.InvariantCulture)
            : language.getText(GameServiceTextTable.locked);
        return status;
    }

    private static Label text(SceneObject row, string name, Vector2 position, float fontSize, Vector2 box, Rgba ink)
    {
        var label = InterfaceParts.label(row, name, position, fontSize, NativeOverlay.captionDepth);
        label.Color = ink;
        label.Align = TextAlign.Left;
        label.BoxSize = box;
        return label;
    }
}
