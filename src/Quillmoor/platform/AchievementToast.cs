using Quillmoor.Content;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using static Quillmoor.Platform.GameServiceLayout;

namespace Quillmoor.Platform;

/// <summary>
/// The game service's word that an achievement was just unlocked: a banner over the top bar for a few seconds that
/// takes no touch, so play goes on under it. Unlocks that come together are told one after another. The game tells
/// short notes of its own on the same banner, without the medal (where a screenshot went, a first upgrade gauge).
/// </summary>
public sealed class AchievementToast : Component
{
    public const float shownSeconds = 3f;

    public const string bannerImage = "ui_achievement_toast";

    private const float fadeSeconds = 0.3f;

    private readonly Queue<Told> _waiting = new();
    private float _shownFor;

    /// <summary>The achievement (or the note's line) on the banner now, or none while nothing is told.</summary>
    public string? showing { get; private set; }

    public Label? titleLabel { get; private set; }

    public Label? nameLabel { get; private set; }

    public SceneObject? icon { get; private set; }

    public static AchievementToast build(SceneObject parent)
    {
        var root = parent.CreateChild("achievementToast");
        root.LocalPosition = new System.Numerics.Vector3(toast, 0f);
        var toastComponent = root.AddComponent<AchievementToast>();
        InterfaceParts.sprite(root, "banner", bannerImage, System.Numerics.Vector2.Zero, toastSize, NativeOverlay.depth);
        toastComponent.icon = InterfaceParts.sprite(root, "icon", AchievementScreen.iconImage, toastIcon, toastIconSize, NativeOverlay.partDepth).Owner;
        toastComponent.titleLabel = text(root, "title", toastTitle, toastTitleFont);
        toastComponent.nameLabel = text(root, "name", toastName, toastNameFont);
        root.SetActive(false);
        return toastComponent;
    }

    /// <summary>Tells of an unlock now, or after the ones already waiting.</summary>
    public void tell(string achievementID) => enqueue(new Told(achievementID, null));

    /// <summary>A note of the game's own: a heading and a line, already worded, on the banner without the medal.</summary>
    public void tellNote(string heading, string line) => enqueue(new Told(line, heading));

    private void enqueue(Told told)
    {
        _waiting.Enqueue(told);
        if (showing == null)
        {
            showNext();
        }
    }

    protected override void Update(float deltaSeconds)
    {
        if (showing == null)
        {
            return;
        }

        _shownFor += deltaSeconds;
        if (_shownFor >= shownSeconds)
        {
            showNext();
            return;
        }

        float fadeIn = _shownFor / fadeSeconds;
        float fadeOut = (shownSeconds - _shownFor) / fadeSeconds;
        Owner.Alpha = Math.Clamp(Math.Min(fadeIn, fadeOut), 0f, 1f);
    }

    private void showNext()
    {
        _shownFor = 0f;
        var next = _waiting.TryDequeue(out var told) ? told : null;
        showing = next?.shown;
        Owner.SetActive(next != null);
        Owner.Alpha = 0f;
        if (next == null || titleLabel == null || nameLabel == null)
        {
            return;
        }

        bool isNote = next.heading != null;
        icon?.SetActive(!isNote);
        foreach (var (label, position) in new[] { (titleLabel, toastTitle), (nameLabel, toastName) })
        {
            // A note has no medal: its words take the banner's whole width, broken into lines where long.
            label.Align = isNote ? Engine.Rendering.TextAlign.Center : Engine.Rendering.TextAlign.Left;
            label.BoxSize = isNote ? toastNoteBox : toastTextBox;
            label.Wrap = isNote;
            label.Owner.LocalPosition = new System.Numerics.Vector3(isNote ? position with { X = 0f } : position, 0f);
        }

        nameLabel.FontSize = isNote ? toastNoteFont : toastNameFont;
        // Worded when shown: the toast is made before the game has chosen its language.
        var language = LanguageManager.getInstance();
        titleLabel.Text = next.heading ?? language.getText(GameServiceTextTable.toastTitle);
        nameLabel.Text = isNote ? next.shown : language.getAchievementText(next.shown, LanguageManager.ACHIEVEMENT_TEXT_TYPE.NAME);
    }

    /// <summary>What the banner tells: an achievement's name (no heading) or a note's line under its heading.</summary>
    private sealed record Told(string shown, string? heading);

    private static Label text(SceneObject root, string name, System.Numerics.Vector2 position, float fontSize)
    {
        var label = InterfaceParts.label(root, name, position, fontSize, NativeOverlay.partDepth);
        label.Color = InterfaceParts.inkOnPaper;
        label.Align = Engine.Rendering.TextAlign.Left;
        label.BoxSize = toastTextBox;
        return label;
    }
}
