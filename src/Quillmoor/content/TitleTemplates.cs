/*
 * Prepares the title popup in two stages. At start-up, register collects the title's clips into
 * one library and registers it beside the popup's template. When a title is made from the
 * template, buildTitle puts the popup manager on the root, loads that library by name, then
 * creates the sprites, buttons, farm rows and labels and hands them to the manager. The farmer,
 * the farm glows and the video caption share the one loaded library. It has to be registered
 * before a title is built, because the builder looks it up instead of receiving it.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;
using static Quillmoor.Content.TitleLayout;

namespace Quillmoor.Content;

/// <summary>The title screen's template: logo, farmer, the five farm entries, the touch caption and the reward buttons.</summary>
internal static class TitleTemplates
{
    public const string titleLibrary = "TitleAnimation";
    public const float farmerSecondsPerFrame = 0.12f;
    public const float videoTextSecondsPerFrame = 0.15f;
    public const float effectSecondsPerFrame = 0.1f;

    /// <summary>
    /// The dim and the away panel sit at popupDepth, the farm glow one above, icons and buttons two
    /// above, captions and amounts three above. The panel and the glow take their depths from
    /// partDepth, so moving that constant moves them too.
    /// </summary>
    private const int backDepth = popupDepth;
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;

    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterClipLibrary(clips(runtime));
        PopupTemplates.registerUnlessFurnished(runtime, MainGameManager.mainTitlePrefab, buildTitle);
    }

    /// <summary>
    /// The title farmer of every character (its own title clip, or its carrot work where the art has none), the
    /// reveal glow and the video caption of every language.
    /// </summary>
    private static ClipLibrary clips(EngineRuntime runtime)
    {
        var art = runtime.Art;
        var gameData = GameData.getInstance();
        var library = new ClipLibrary(titleLibrary);
        foreach (var charID in Enum.GetValues<GameData.CHAR_ID>())
        {
            // The count member names no character and has no clips.
            var prefix = gameData.getCharacterAniName(charID);
            if (prefix.Length == 0)
            {
                continue;
            }

            var name = prefix + "_work_maintitle";
            // The clip keeps its _maintitle name even when its frames come from the carrot work,
            // so one naming rule finds every character's title clip. With prefix "p", the clip
            // "p_work_maintitle" may hold the frames of "p_work_carrot".
            var source = art.ClipFrameCount(name) > 0 ? name : prefix + "_work_" + GameData.FARM_ID.carrot;
            library.Add(framesOf(art, name, source, farmerSecondsPerFrame, loop: true));
        }

        foreach (var countryCode in LanguageManager.CountryCodes)
        {
            // A flip book: its frames are the clip name plus a number, with no separator of their own.
            var caption = "effect_text_video_" + countryCode + "_";
            // Frames are counted under the name with its trailing underscore, but the frame names
            // are built from the name without it. For a code "xx" the clip stays
            // "effect_text_video_xx_", so whoever plays it must include the last underscore.
            int frames = art.ClipFrameCount(caption);
            library.Add(frames > 0 ? new FlipClip(caption, FrameNames.Of(caption.TrimEnd('_'), frames), videoTextSecondsPerFrame, loop: true) : null);
        }

        library.Add(FlipClip.FromArt(art, MainTitlePopupManager.farmEffectClip, effectSecondsPerFrame, loop: false));
        return library;
    }

    /// <summary>
    /// Counts the frames of source but names the clip name, which lets a clip borrow another's art.
    /// Gives null when source has no frames, so a clip of zero length is not made.
    /// </summary>
    private static FlipClip? framesOf(IArtIndex art, string name, string source, float secondsPerFrame, bool loop)
    {
        int count = art.ClipFrameCount(source);
        return count > 0 ? new FlipClip(name, FrameNames.Of(source, count), secondsPerFrame, loop) : null;
    }

    private static void buildTitle(SceneObject root)
    {
        // The manager comes first because the buttons below bind to its methods and the parts are
        // stored in its fields as they are made.
        var popup = root.AddComponent<MainTitlePopupManager>();
        var library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + titleLibrary);
        var back = sprite(root, "dim", "ui_popup_dim", Vector2.Zero, screenSize, backDepth);
        // The whole dimmed screen acts as the title's button. A press scale of 1 keeps the
        // full-screen picture from changing size under the finger.
        back.Owner.AddComponent(new Button { OnClick = popup.onSelectMainTitle, PressScale = 1f, Depth = backDepth });

        popup.titleSprite = sprite(root, "titleSprite", null, logo, logoSize, partDepth);
        var farmer = sprite(root, "titleCharacter", null, TitleLayout.farmer, farmerSize, partDepth);
        popup.titleCharacter = farmer.Owner.AddComponent(new ClipAnimator { Target = farmer, Library = library });
        popup.touchText = sprite(root, "touchText", null, TitleLayout.touchText, touchTextSize, partDepth);

        var away = sprite(root, "awayPanel", "ui_popup_panel", TitleLayout.awayPanel, awayPanelSize, partDepth - 2).Owner;
        popup.awayPanel = away;
        // The layout gives canvas positions, while children of the panel need positions relative
        // to it, hence the subtraction: the heading at -48 on a panel at -212 lands 164 above its
        // centre, and the time at 124.
        caption(away, "heading", awayHeading - TitleLayout.awayPanel, awayHeadingFont, partDepth, TitleTextTable.whileAway, inkOnPaper);
        popup.awayTimeLabel = paperText(away, "time", awayTime - TitleLayout.awayPanel, awayTimeFont, awayPanelSize.X - 40f, partDepth);

        var gameData = GameData.getInstance();
        var farms = Enum.GetValues<GameData.FARM_ID>();
        for (int index = 0; index < farms.Length; index++)
        {
            // Rows hang from the root, not from the away panel, so they use canvas positions
            // unchanged and hiding the panel does not hide them. The list follows the order of the
            // FARM_ID values, at y -138, -194 and so on in steps of 56. The layout's farmEntry is
            // qualified because this class has a method of the same name.
            popup.farmRewardList.Add(farmEntry(root, farms[index], TitleLayout.farmEntry(index), library, gameData));
        }

        var bottom = root.CreateChild("bottomPanel");
        popup.bottomPanel = bottom;
        var get = button(bottom, "rewardGetButton", "ui_button_green", Vector2.Zero, rewardButtonSize, partDepth, popup.onSelectGetButton);
        // The resting place belongs to the popup manager, which replaces the zero position given
        // above, so the two cannot drift apart.
        get.Owner.LocalPosition = MainTitlePopupManager.getButtonAlone;
        popup.rewardGetButton = get.Owner;
        var getCaption = sprite(get.Owner, "getText", null, buttonCaptionOffset, buttonCaptionSize, captionDepth);
        // The language is read once, while the title is built; a later change of language does not
        // reach this image by itself.
        getCaption.ImageName = "ui_text_get_" + LanguageManager.getInstance().getCountryCode();
        popup.rewardGetLabel = amount(get.Owner);

        // The video button, its caption and its amount hang under one object, so the whole offer
        // can be shown or hidden in one step.
        var video = bottom.CreateChild("videoPanel");
        popup.videoPanel = video;
        var videoFace = button(video, "videoButton", "ui_button_orange", videoButton, rewardButtonSize, partDepth, popup.onSelectVideoButton);
        var videoCaption = sprite(videoFace.Owner, "videoText", null, buttonCaptionOffset, buttonCaptionSize, captionDepth);
        popup.videoTextAnimation = videoCaption.Owner.AddComponent(new ClipAnimator { Target = videoCaption, Library = library });
        popup.videoRewardLabel = amount(videoFace.Owner);
    }

    private static FarmRewardInfo farmEntry(SceneObject root, GameData.FARM_ID farmID, Vector2 position, ClipLibrary? library, GameData gameData)
    {
        // The glow is a sibling of the icon at the same position, one depth behind it, and starts
        // inactive. Since it is not the icon's child, it has to be switched on and moved
        // separately.
        var effect = sprite(root, "effect_" + farmID, null, position, farmEffectSize, partDepth - 1);
        var icon = sprite(root, "farm_" + farmID, "ui_icon_" + gameData.getCropID(farmID, 1), position, farmIconSize, partDepth);
        // Both labels are children of the icon, so their offsets count from its centre: with the
        // icon at x -250, the name stands at -80 and the reward at 135.
        var name = label(icon.Owner, "name", farmNameOffset, farmRewardFont, captionDepth);
        name.Color = inkOnPaper;
        name.Align = TextAlign.Left;
        name.BoxSize = farmNameBox;
        var reward = label(icon.Owner, "reward", farmRewardOffset, farmRewardFont, captionDepth);
        reward.Color = inkOnPaper;
        reward.Align = TextAlign.Right;
        reward.BoxSize = farmRewardBox;
        effect.Owner.SetActive(false);
        return new FarmRewardInfo
        {
            farmID = farmID,
            obj = icon.Owner,
            nameLabel = name,
            rewardLabel = reward,
            effect = effect.Owner.AddComponent(new ClipAnimator { Target = effect, Library = library }),
        };
    }

    /// <summary>A coin and the amount it pays, on a reward button.</summary>
    private static Label amount(SceneObject face)
    {
        sprite(face, "coin", BoardTemplates.coinIconImage, buttonCoinOffset, buttonCoinSize, captionDepth);
        // The label alone is returned, as the coin beside it needs no later change from the
        // builder.
        return label(face, "amount", buttonAmountOffset, buttonAmountFont, captionDepth);
    }
}
