using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Text;
using Quillmoor.UI.Desktop;
using static Quillmoor.Content.DesktopLayout;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>The desktop's pages as templates: the options page, the backups list, the statistics page and the key card.</summary>
internal static class DesktopTemplates
{
    public const string sliderBarImage = "ui_desktop_slider_bar";
    public const string sliderFillImage = "ui_desktop_slider_fill";
    public const string sliderKnobImage = "ui_desktop_slider_knob";

    public static void register(EngineRuntime runtime)
    {
        var resources = runtime.Resources;
        resources.RegisterTemplate(DesktopSettingsPopupManager.desktopSettingsPopupPrefab, root => buildOptions(root));
        resources.RegisterTemplate(SaveBackupsPopupManager.saveBackupsPopupPrefab, root => buildBackups(root));
        resources.RegisterTemplate(StatisticsPopupManager.statisticsPopupPrefab, root => buildStatistics(root));
        resources.RegisterTemplate(KeyHelpPopupManager.keyHelpPopupPrefab, root => buildKeyHelp(root));
    }

    /// <summary>A page: the dimmer, the frame, a ribbon with the title, and the close button; answers the frame and the title.</summary>
    private static (SceneObject frame, Label title) page(SceneObject root, Vector2 size, int depth, Action onClose)
    {
        blocker(root, depth);
        var frame = sprite(root, "frame", "ui_popup_bg", Vector2.Zero, size, depth + 1).Owner;
        var top = size.Y / 2f - titleFromTop;
        sprite(frame, "ribbon", "ui_popup_title_bg", new Vector2(0f, top), titleRibbonSize, depth + 2);
        var title = label(frame, "title", new Vector2(0f, top + 8f), popupTitleFont, depth + 3);
        button(frame, "closeButton", "ui_popup_button_close", new Vector2(size.X / 2f - closeInset, top), popupCloseSize, depth + 2, onClose);
        return (frame, title);
    }

    private static void buildOptions(SceneObject root)
    {
        var popup = root.AddComponent<DesktopSettingsPopupManager>();
        var (frame, title) = page(root, pageSize, popupDepth, popup.onSelectClose);
        popup.titleLabel = title;
        name(frame, popup, DESKTOP_TEXT.MUSIC, rowY[0], nameWidth);
        popup.musicSlider = slider(frame, "musicSlider", rowY[0]);
        name(frame, popup, DESKTOP_TEXT.EFFECTS, rowY[1], nameWidth);
        popup.effectsSlider = slider(frame, "effectsSlider", rowY[1]);
        name(frame, popup, DESKTOP_TEXT.MUTED, rowY[2], wideNameWidth);
        popup.muteToggle = toggle(frame, "muteButton", rowY[2], popup.onSelectMute);
        name(frame, popup, DESKTOP_TEXT.NUMBERS, rowY[3], nameWidth);
        for (int i = 0; i < DesktopSettingsPopupManager.notations.Length; i++)
        {
            int index = i;
            var face = button(frame, "notation" + i + "Button", DesktopSettingsPopupManager.otherImage, new Vector2(notationX[i], rowY[3]), notationSize, popupDepth + 2, () => popup.onSelectNotation(index));
            label(face.Owner, "sample", Vector2.Zero, captionFont, popupDepth + 3).Text = DesktopSettingsPopupManager.notations[i].sample;
            popup.notationFaceList.Add(face.Owner.GetComponent<InterfaceSprite>()!);
        }

        name(frame, popup, DESKTOP_TEXT.CROP_LEVELS, rowY[4], wideNameWidth);
        popup.cropLevelToggle = toggle(frame, "cropLevelButton", rowY[4], popup.onSelectCropLevel);
        name(frame, popup, DESKTOP_TEXT.REDUCED_MOTION, rowY[5], wideNameWidth);
        popup.motionToggle = toggle(frame, "motionButton", rowY[5], popup.onSelectReducedMotion);

        var actions = new (string name, DESKTOP_TEXT text, string image, Action onClick)[]
        {
            ("saveToFileButton", DESKTOP_TEXT.SAVE_TO_FILE, "ui_button_blue", popup.onSelectSaveToFile),
            ("copySaveButton", DESKTOP_TEXT.COPY_SAVE, "ui_button_blue", popup.onSelectCopySave),
            ("pasteSaveButton", DESKTOP_TEXT.PASTE_SAVE, "ui_button_blue", popup.onSelectPasteSave),
            ("backupsButton", DESKTOP_TEXT.BACKUPS, "ui_button_purple", popup.onSelectBackups),
            ("statisticsButton", DESKTOP_TEXT.STATISTICS, "ui_button_purple", popup.onSelectStatistics),
            ("keysButton", DESKTOP_TEXT.KEYS, "ui_button_purple", popup.onSelectKeys),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            var (buttonName, text, image, onClick) = actions[i];
            var face = button(frame, buttonName, image, new Vector2(actionX[i % 2], actionY[i / 2]), actionSize, popupDepth + 2, onClick);
            popup.captionList.Add((caption(face.Owner, actionSize.X - 24f), text));
        }
    }

    private static void name(SceneObject frame, DesktopSettingsPopupManager popup, DESKTOP_TEXT text, float y, float width)
    {
        var made = label(frame, "name" + text, new Vector2(nameX + width / 2f, y), rowFont, popupDepth + 2);
        made.Color = inkOnPaper;
        made.Align = TextAlign.Left;
        made.BoxSize = new Vector2(width, 0f);
        made.Wrap = true;
        popup.captionList.Add((made, text));
    }

    private static VolumeSlider slider(SceneObject frame, string sliderName, float y)
    {
        var bar = sprite(frame, sliderName, sliderBarImage, new Vector2(sliderCentre.X, y), sliderSize, popupDepth + 2);
        var fill = sprite(bar.Owner, "fill", sliderFillImage, Vector2.Zero, sliderSize, popupDepth + 3);
        var knob = sprite(bar.Owner, "knob", sliderKnobImage, Vector2.Zero, knobSize, popupDepth + 4);
        var value = label(frame, sliderName + "Value", new Vector2(volumeLabelX, y), rowFont, popupDepth + 2);
        value.Color = inkOnPaper;
        return bar.Owner.AddComponent(new VolumeSlider
        {
            Size = new Vector2(sliderSize.X, knobSize.Y),
            Depth = popupDepth + 2,
            fill = fill,
            knob = knob.Owner,
            valueLabel = value,
        });
    }

    private static (InterfaceSprite face, Label caption) toggle(SceneObject frame, string toggleName, float y, Action onClick)
    {
        var face = button(frame, toggleName, DesktopSettingsPopupManager.offImage, new Vector2(toggleX, y), toggleSize, popupDepth + 2, onClick);
        return (face.Owner.GetComponent<InterfaceSprite>()!, caption(face.Owner, toggleSize.X - 16f));
    }

    private static Label caption(SceneObject face, float width)
    {
        var made = label(face, "caption", Vector2.Zero, captionFont, popupDepth + 3);
        made.BoxSize = new Vector2(width, 0f);
        made.Wrap = true;
        return made;
    }

    private static void buildBackups(SceneObject root)
    {
        var popup = root.AddComponent<SaveBackupsPopupManager>();
        var (frame, title) = page(root, backupsSize, popupDepth, popup.onSelectClose);
        popup.titleLabel = title;
        popup.emptyLabel = paperText(frame, "empty", Vector2.Zero, popupTextFont, pageTextWidth, popupDepth + 2);
        for (int i = 0; i < ISaveBackups.Kept; i++)
        {
            int index = i;
            var row = button(frame, "backup" + i + "Button", "ui_button_blue", new Vector2(0f, firstBackupY - i * backupStep), backupRowSize, popupDepth + 2, () => popup.onSelectRow(index));
            popup.rowList.Add((row.Owner, label(row.Owner, "time", Vector2.Zero, captionFont, popupDepth + 3)));
        }
    }

    private static void buildStatistics(SceneObject root)
    {
        var popup = root.AddComponent<StatisticsPopupManager>();
        var (frame, title) = page(root, pageSize, popupDepth, popup.onSelectClose);
        popup.titleLabel = title;
        popup.textLabel = paperText(frame, "figures", new Vector2(0f, -30f), statisticsFont, pageTextWidth, popupDepth + 2);
    }

    private static void buildKeyHelp(SceneObject root)
    {
        var popup = root.AddComponent<KeyHelpPopupManager>();
        var (frame, title) = page(root, keyHelpSize, keyHelpDepth, popup.onSelectClose);
        popup.titleLabel = title;
        popup.textLabel = paperText(frame, "keys", new Vector2(0f, -30f), keyHelpFont, pageTextWidth, keyHelpDepth + 2);
    }
}
