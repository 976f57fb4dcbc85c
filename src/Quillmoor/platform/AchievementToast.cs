using Quillmoor.Content;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using static Quillmoor.Platform.GameServiceLayout;

namespace Quillmoor.Platform;

/// <summary>
/// The game service's word that an achievement was just unlocked: a banner over the top bar for a few seconds that
/// takes no touch, so play goes on under it. Unlocks that come together are told one after another.
/// </summary>
public sealed class AchievementToast : Component
{
    public const float shownSeconds = 3f;

    public const string bannerImage = "ui_achievement_toast";

    private const float fadeSeconds = 0.3f;

    private readonly Queue<string> _waiting = new();
    private float _shownFor;

    /// <summary>The achievement on the banner now, or none while nothing is told.</summary>
    public string? showing { get; private set; }

    public Label? titleLabel { get; private set; }

    public Label? nameLabel { get; private set; }

    public static AchievementToast build(SceneObject parent)
    {
        var root = parent.CreateChild("achievementToast");
        root.LocalPosition = new System.Numerics.Vector3(toast, 0f);
        var toastComponent = root.AddComponent<AchievementToast>();
        InterfaceParts.sprite(root, "banner", bannerImage, System.Numerics.Vector2.Zero, toastSize, NativeOverlay.depth);
        InterfaceParts.sprite(root, "icon", AchievementScreen.iconImage, toastIcon, toastIconSize, NativeOverlay.partDepth);
        toastComponent.titleLabel = text(root, "title", toastTitle, toastTitleFont);
        toastComponent.nameLabel = text(root, "name", toastName, toastNameFont);
        root.SetActive(false);
        return toastComponent;
    }

    /// <summary>Tells of an unlock now, or after the ones already waiting.</summary>
    public void tell(string achievementID)
    {
        _waiting.Enqueue(achievementID);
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
        showing = _waiting.TryDequeue(out string? next) ? next : null;
        Owner.SetActive(showing != null);
        Owner.Alpha = 0f;
        // Worded when shown: the toast is made before the game has chosen its language.
        var language = LanguageManager.getInstance();
        if (showing != null && titleLabel != null && nameLabel != null)
        {
            titleLabel.Text = language.getText(GameServiceTextTable.toastTitle);
            nameLabel.Text = language.getAchievementText(showing, LanguageManager.ACHIEVEMENT_TEXT_TYPE.NAME);
        }
    }

    private static Label text(SceneObject root, string name, System.Numerics.Vector2 position, float fontSize)
    {
        var label = InterfaceParts.label(root, name, position, fontSize, NativeOverlay.partDepth);
        label.Color = InterfaceParts.inkOnPaper;
        label.Align = Engine.Rendering.TextAlign.Left;
        label.BoxSize = toastTextBox;
        return label;
    }
}
