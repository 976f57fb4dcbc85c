/*
 * Registers the missions popup's gem-effect clip library and a builder that assembles the popup as
 * a tree of scene objects. The builder adds the popup component to the root, then hands it the
 * title, the gem label and one row for each mission. Each row has a component of its own, which
 * receives the row's texts, gauge, button and effect animator. Rows load the clip library by name
 * while they are built, so register has to run before the popup is created.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MissionLayout;

namespace Quillmoor.Content;

/// <summary>The missions popup's template: its frame, title, gem counter and one row a mission.</summary>
internal static class MissionTemplates
{
    public const string missionLibrary = "MissionAnimation";
    public const float secondsPerFrame = 0.08f;

    /// <summary>
    /// Layers step up by one from the dimmer at popupDepth: frame, row paper, parts on the row, the
    /// button's contents, then the gem effect in front.
    /// </summary>
    private const int frameDepth = MainLayout.popupDepth + 1;
    private const int rowDepth = MainLayout.popupDepth + 2;
    private const int partDepth = MainLayout.popupDepth + 3;
    private const int topDepth = MainLayout.popupDepth + 4;
    private const int effectDepth = MainLayout.popupDepth + 5;

    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(missionLibrary)
            .Add(FlipClip.FromArt(runtime.Art, MissionPopupCellManager.gemEffectClip, secondsPerFrame, loop: false)));
        PopupTemplates.registerUnlessFurnished(runtime, MissionPopupManager.missionPopupPrefab, buildPopup);
    }

    private static void buildPopup(SceneObject root)
    {
        blocker(root, MainLayout.popupDepth);
        sprite(root, "frame", "ui_popup_bg", MissionLayout.frame, frameSize, frameDepth);
        // The component is added before the buttons because the close button is wired to a method
        // of this instance.
        var popup = root.AddComponent<MissionPopupManager>();
        popup.titleText = sprite(root, "titleText", null, title, titleSize, rowDepth);
        button(root, "closeButton", "ui_popup_button_close", close, closeSize, rowDepth, popup.onSelectClose);
        var gems = sprite(root, "gemBg", "ui_gem_bar", gemCounter, gemCounterSize, rowDepth).Owner;
        popup.gemLabel = label(gems, "gemLabel", gemCounterText, rewardFont, partDepth);

        // Filled in enum order but read back by enum value below, so the two agree only while the
        // MISSION_ID values run from 0 without gaps.
        var texts = new List<Label>();
        foreach (var missionID in Enum.GetValues<MissionPopupManager.MISSION_ID>())
        {
            // With y pointing up, value 0 stands at y = 150, 1 at 18, 2 at -114 and 3 at -246.
            var row = buildRow(root, missionID, firstRow - new Vector2(0f, rowStep * (int)missionID));
            popup.missionList.Add(row);
            texts.Add(row.cellText!);
        }

        popup.combineText = texts[(int)MissionPopupManager.MISSION_ID.combine];
        popup.buyText = texts[(int)MissionPopupManager.MISSION_ID.buy];
        popup.makeText = texts[(int)MissionPopupManager.MISSION_ID.make];
        popup.feverText = texts[(int)MissionPopupManager.MISSION_ID.fever];
    }

    private static MissionPopupCellManager buildRow(SceneObject popup, MissionPopupManager.MISSION_ID missionID, Vector2 position)
    {
        var root = sprite(popup, "mission_" + missionID, "ui_shop_cell", position, rowSize, rowDepth).Owner;
        var row = root.AddComponent<MissionPopupCellManager>();
        // The enum member's name is part of the picture's name: combine asks for
        // ui_mission_icon_combine, so renaming a member changes the art it looks up.
        sprite(root, "icon", "ui_mission_icon_" + missionID, icon, iconSize, partDepth);
        row.cellText = inked(root, "cellText", rowText, rowTextFont);
        row.cellText.Align = TextAlign.Left;
        sprite(root, "guageBg", "ui_progress_bg", gauge, gaugeSize, partDepth);
        // The bar is 252 x 22 against the background's 264 x 32, which leaves a rim of background
        // around it.
        row.guageBar = sprite(root, "guageBar", "ui_progress_bar", gauge, gaugeSize - new Vector2(12f, 10f), partDepth);
        row.guageLabel = inked(root, "guageLabel", gaugeCount, gaugeFont);
        row.guageLabel.Align = TextAlign.Right;

        row.getButton = lockableButton(root, "getButton", MissionPopupCellManager.buttonOnImage, getButton, getButtonSize, partDepth, row.onSelectGetButton);
        // The gem and the reward are children of the button, so their offsets count from the
        // button and they move and hide with it.
        sprite(row.getButton.Owner, "gemIcon", "ui_main_icon_gem", gemIcon, gemIconSize, topDepth);
        row.rewardLabel = label(row.getButton.Owner, "rewardLabel", reward, rewardFont, topDepth);

        var effect = sprite(root, "gemEffect", null, getButton, gemEffectSize, effectDepth);
        row.gemEffect = effect.Owner.AddComponent(new ClipAnimator
        {
            Target = effect,
            Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + missionLibrary),
        });
        // The effect starts inactive, so it stays hidden over the get button until its object is
        // activated.
        effect.Owner.SetActive(false);
        return row;
    }

    /// <summary>Texts on the rows' paper are in dark ink.</summary>
    private static Label inked(SceneObject root, string name, Vector2 position, float fontSize)
    {
        var made = label(root, name, position, fontSize, partDepth);
        made.Color = inkOnPaper;
        return made;
    }
}
