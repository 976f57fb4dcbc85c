/*
 * Assembles the main screen in one pass and hands its parts to a MainUIManager, which it returns.
 * build first registers the templates and animations that later steps or popups look up by name,
 * then creates the manager, because the buttons bind its methods as handlers, and then lets one
 * builder per area fill the manager's fields and lists. Positions come from MainLayout, and area
 * containers are left unmoved so that their children can use canvas coordinates directly. Layers
 * are counted from screenDepth and stay below popupDepth, except for the connect panel, which goes
 * above it.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Text.Tables;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>
/// Builds the main screen's interface layer (top bar, farm arrows, bottom bar, gauges, connect panel), wires it into
/// a <see cref="MainUIManager"/> and registers the templates its popups are made from.
/// </summary>
internal static class MainScreen
{
    /// <summary>
    /// Serves as the template's registered name and as the value given to main.coinGainPrefab; the
    /// two have to match for the coin to be found.
    /// </summary>
    public const string coinGainPrefab = "coinGainPrefab";
    /// <summary>
    /// registerTitles stores the skeleton under this name, and buildTitleEffect loads it with
    /// ResourceStore.AnimationPrefix in front.
    /// </summary>
    public const string titleSkeleton = "TitleEffect";

    /// <summary>How long a farm's title shows.</summary>
    public const float titleSeconds = 2.1f;

    /// <summary>
    /// Bars at 20, plates and buttons at 21, icons and texts at 22. Small offsets on markDepth go
    /// higher, up to 32 for the flying coin, still well under popupDepth at 100.
    /// </summary>
    private const int barDepth = screenDepth;
    private const int partDepth = screenDepth + 1;
    private const int markDepth = screenDepth + 2;

    /// <summary>
    /// Listed from left to right, each entry matching the same index in leftMenuX. The name is a
    /// piece of object and image names, so it has to agree with the art; a null badge means the
    /// button gets no new mark.
    /// </summary>
    private static readonly (GameData.MAIN_UI_LOCK mainUILock, string name, GameData.NEW_MAIN_UI_ID? badge)[] leftMenu =
    [
        (GameData.MAIN_UI_LOCK.CROP_SHOP, "shop", GameData.NEW_MAIN_UI_ID.shop),
        (GameData.MAIN_UI_LOCK.COLLECTION, "collection", GameData.NEW_MAIN_UI_ID.collection),
        (GameData.MAIN_UI_LOCK.MISSION, "mission", GameData.NEW_MAIN_UI_ID.mission),
    ];

    /// <summary>
    /// Needs as many entries as leftMenu, because one loop in buildBottomBar walks both.
    /// </summary>
    private static readonly (GameData.MAIN_UI_LOCK mainUILock, string name, GameData.NEW_MAIN_UI_ID? badge)[] rightMenu =
    [
        (GameData.MAIN_UI_LOCK.CHARACTER, "character", GameData.NEW_MAIN_UI_ID.character),
        (GameData.MAIN_UI_LOCK.SHARE, "share", null),
        (GameData.MAIN_UI_LOCK.SETTING, "setting", null),
    ];

    /// <summary>The interface on <paramref name="root"/> (the scene's interface root, where popups open).</summary>
    public static MainUIManager build(EngineRuntime runtime, IMainGameManager board, SceneObject root)
    {
        PopupTemplates.register(runtime);
        PurchasePopupTemplates.register(runtime);
        PromptTemplates.register(runtime);
        SettingTemplates.register(runtime);
        TitleTemplates.register(runtime);
        CollectionTemplates.register(runtime);
        ShareTemplates.register(runtime);
        CharacterShopTemplates.register(runtime);
        TruckTemplates.register(runtime);
        MissionTemplates.register(runtime);
        OfferTemplates.register(runtime);
        // A quarter of the icon size, 56 / 4 = 14 units square, at layer 32, so it passes over the
        // counters and buttons.
        runtime.Resources.RegisterTemplate(coinGainPrefab, coin => sprite(coin, "coin", "ui_main_icon_coin", Vector2.Zero, iconSize / 4f, markDepth + 10));
        CoinClips.registerBurst(runtime);
        // buildCoinBurst runs when the template is used and then loads the burst skeleton by name,
        // which is why the burst is registered just before.
        runtime.Resources.RegisterTemplate(MainUIManager.getCoinEffectPrefab, buildCoinBurst);

        // Has to precede buildTitleEffect below, which loads this skeleton at once and not when a
        // title is first shown.
        registerTitles(runtime);
        root.AddComponent<Scenery.CanvasManager>();
        // Created before the areas, since their buttons bind its methods. Its fields are still
        // empty at this point and are filled by the calls that follow.
        var main = root.AddComponent<MainUIManager>();
        main.mainGameManager = board;
        main.coinGainPrefab = coinGainPrefab;
        // An empty object that only marks a position, (0, -380), for the manager to read.
        main.gainCoinPosition = root.CreateChild("gainCoinPosition");
        main.gainCoinPosition.LocalPosition = new Vector3(gainCoinStart, 0f);
        buildTopBar(root, main);
        buildArrows(root, main);
        buildBottomBar(root, main);
        main.titleEffectManager = buildTitleEffect(root);

        // The blocker sits at 150, above the popups' base of 100, so it covers an open popup and
        // takes touches there too. The panel is switched off once complete and kept for reuse.
        var connect = root.CreateChild("connectPanel");
        blocker(connect, popupDepth + 50);
        main.connectPanel = connect.AddComponent<ConnectPopupManager>();
        connect.SetActive(false);
        return main;
    }

    /// <summary>Every farm's title in every language, its frames spread over the time it shows.</summary>
    private static void registerTitles(EngineRuntime runtime)
    {
        var skeleton = new SkeletonData(titleSkeleton);
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            foreach (var code in Languages.GameLanguages.Codes)
            {
                // The clip name comes from TitleEffectManager.titleName, so the art has to follow
                // that method's naming for each pair of farm and language code.
                string name = Scenery.TitleEffectManager.titleName(farmID, code);
                skeleton.Add(SkeletonClip.FromArt(runtime.Art, name, titleSeconds));
            }
        }

        // Registered only after the loops, so a lookup finds the skeleton with its clips already
        // in it.
        runtime.Resources.RegisterSkeleton(skeleton);
    }

    /// <summary>The farm's title over the board's top: drawn over the board, under the bars and popups, taking no touch.</summary>
    private static Scenery.TitleEffectManager buildTitleEffect(SceneObject root)
    {
        // Layer 19, one below the bars. It starts without an image, since the skeleton animation
        // draws into it, and it has neither a button nor a hit area.
        var title = sprite(root, "titleEffect", null, titleEffect, titleEffectSize, screenDepth - 1);
        var skeleton = title.Owner.AddComponent(new SkeletonAnimation
        {
            Skeleton = root.Runtime.Resources.LoadSkeleton(Engine.Resources.ResourceStore.AnimationPrefix + titleSkeleton),
            Target = title,
        });
        var manager = title.Owner.AddComponent(new Scenery.TitleEffectManager { skeletonAnimation = skeleton });
        title.Owner.SetActive(false);
        return manager;
    }

    /// <summary>A menu badge: the looping new mark, hidden until raised.</summary>
    private static Scenery.NewEffectManager newBadge(SceneObject parent, int depth)
    {
        // The name ends in 1, the first picture of the mark. At offset 34 and size 36 the badge
        // reaches 52 from the centre, so on a 78 wide menu button it overhangs the corner by 13
        // units.
        var badge = sprite(parent, "new", Scenery.NewEffectManager._newAniName + "1", badgeOffset, badgeSize, depth);
        badge.Owner.AddComponent<Scenery.AnimationManager>();
        var effect = badge.Owner.AddComponent<Scenery.NewEffectManager>();
        badge.Owner.SetActive(false);
        return effect;
    }

    private static void buildCoinBurst(SceneObject root)
    {
        // The picture is a child, while the skeleton animation and its manager sit on the root
        // that the template is given. Layer 27 puts it over the badges.
        var picture = sprite(root, "burst", null, Vector2.Zero, coinBurstSize, markDepth + 5);
        var skeleton = root.AddComponent(new SkeletonAnimation
        {
            Skeleton = root.Runtime.Resources.LoadSkeleton(Engine.Resources.ResourceStore.AnimationPrefix + CoinClips.burstSkeleton),
            Target = picture,
        });
        root.AddComponent(new GetCoinEffectManager { skeletonAnimation = skeleton });
    }

    /// <summary>The counter button and its count, in the top bar so it hides with it.</summary>
    private static void buildUpDate(SceneObject topUI, MainUIManager main)
    {
        // The component comes first because its onSelectUpDateButton is bound as the button's
        // handler on the next line.
        var counter = topUI.CreateChild("upDate").AddComponent<UpDateManager>();
        counter.upDateButton = button(counter.Owner, "upDateButton", "ui_main_button_update", upDateButton, upDateButtonSize, partDepth, counter.onSelectUpDateButton);
        counter.upDateLabel = label(counter.Owner, "upDateLabel", upDateLabel, upDateFont, markDepth);
        main.upDateManager = counter;
    }

    private static void buildTopBar(SceneObject screen, MainUIManager main)
    {
        var root = screen.CreateChild("topUI");
        main.topUI = root;
        buildUpDate(root, main);
        sprite(root, "bar", "ui_main_top_bar", topBar, topBarSize, barDepth);
        main.coinBg = sprite(root, "coinBg", "ui_main_coin_bg", coinCounter, coinCounterSize, partDepth).Owner;
        // A Button is put straight on the existing plate, as the button helper would make a second
        // sprite. Unlike the helper's buttons it sets no click sound, and its PressScale is 1.
        main.coinBg.AddComponent(new Engine.Interface.Button { OnClick = main.onSelectCoinBg, PressScale = 1f, Depth = partDepth });
        main.coinBgOn = sprite(main.coinBg, "coinBgOn", "ui_main_coin_bg_on", Vector2.Zero, coinCounterSize, partDepth).Owner.AddComponent<CoinBgUIManager>();
        sprite(root, "coinIcon", "ui_main_icon_coin", coinIcon, iconSize, markDepth);
        main.coinLabel = label(root, "coinLabel", coinCounter, counterFont, markDepth);
        main.coinPerSecLabel = label(root, "coinPerSecLabel", coinPerSec, counterFont * 0.6f, markDepth);

        sprite(root, "gemBg", "ui_main_gem_bg", gemCounter, gemCounterSize, partDepth);
        sprite(root, "gemIcon", "ui_main_icon_gem", gemIcon, iconSize, markDepth);
        // An overlay exactly on the gem icon, one layer higher and without an image of its own.
        // Its animator starts with no clip library.
        var gemEffect = sprite(root, "gemIconEffect", null, gemIcon, iconSize, markDepth + 1);
        gemEffect.Owner.AddComponent(new ClipAnimator { Target = gemEffect });
        gemEffect.Owner.AddComponent<GemIconAnimationManager>();
        main.gemLabel = label(root, "gemLabel", gemCounter, counterFont, markDepth);

        var levelSign = sprite(root, "farmLevel", "ui_main_farm_level_bg", farmLevelSign, farmLevelSignSize, partDepth).Owner;
        // The level number and the MAX sign share the sign's centre and the same layer, and both
        // are handed to the manager.
        main.farmLevelLabel = label(levelSign, "farmLevelLabel", Vector2.Zero, counterFont * 1.2f, markDepth);
        main.farmLevelMax = sprite(levelSign, "farmLevelMax", "ui_main_farm_level_max", Vector2.Zero, farmLevelSignSize, markDepth).Owner;
        caption(root, "farmLevelCaption", farmLevelCaption, wordFont, markDepth, MainScreenTextTable.farmLevel, inkOnPaper);
        // The label is the parent and the plate its child, yet the plate lies behind, because
        // layers and not parentage order them: 21 against 22.
        var title = label(root, "farmTitle", farmTitle, counterFont, markDepth);
        // A wooden plate behind the farm's name keeps it readable over any sky.
        sprite(title.Owner, "plate", "ui_main_farm_title_bg", Vector2.Zero, farmTitleSize, partDepth);
        main.farmTitle = title.Owner.AddComponent(new FarmTitleManager { farmLabel = title });

        var combine = root.CreateChild("combineGuage");
        var guage = combine.AddComponent<CombineGuageUIManager>();
        sprite(combine, "bg", "ui_main_combine_guage_bg", combineGuage, combineGuageSize, partDepth);
        guage.guageBar = sprite(combine, "bar", "ui_main_combine_guage_bar", combineGuage, combineGuageSize, markDepth);
        guage.guageLabel = label(combine, "label", combineGuage, counterFont * 0.7f, markDepth + 1);
        caption(combine, "caption", combineCaption, wordFont, markDepth + 1, MainScreenTextTable.merges, Rgba.White);
        // Word, icon and amount are siblings of the button, placed from its centre (280, 430): the
        // word at y 445, the icon at (250, 421), the amount at (300, 421). Moving combineGetButton
        // carries them along, and layer 23 keeps them over the button's face at 22.
        caption(combine, "rewardCaption", combineGetButton + rewardCaptionOffset, wordFont * 0.85f, markDepth + 1, MainScreenTextTable.reward, Rgba.White);
        guage.combineRewardIcon = sprite(combine, "rewardIcon", "ui_main_icon_gem", combineGetButton + new Vector2(-30f, rewardAmountY), iconSize * 0.6f, markDepth + 1).Owner;
        guage.combineRewardLabel = label(combine, "rewardLabel", combineGetButton + new Vector2(20f, rewardAmountY), counterFont * 0.7f, markDepth + 1);
        // Starts with the off image.
        guage.getButton = button(combine, "getButton", CombineGuageUIManager.buttonOffImage, combineGetButton, combineGetButtonSize, markDepth, guage.onSelectGetButton);
        main.combineGuageUI = guage;

        var fever = root.CreateChild("feverGuage").AddComponent<FeverGuageUIManager>();
        fever.guageBg = sprite(fever.Owner, "bg", "ui_main_fever_guage_bg", feverGuage, feverGuageSize, partDepth).Owner;
        // Child of the background, hence the zero position; hiding guageBg hides the bar with it.
        // The merge gauge above keeps its bar and background as siblings instead.
        fever.guageBar = sprite(fever.guageBg, "bar", "ui_main_fever_guage_bar", Vector2.Zero, feverGuageSize, markDepth);
        main.feverGuageUIManager = fever;
    }

    private static void buildArrows(SceneObject root, MainUIManager main)
    {
        main.farmLeftButton = button(root, "farmLeftButton", "ui_main_arrow_left", farmLeftArrow, arrowSize, partDepth, main.onSelectLeftFarm).Owner;
        // The lit face is a child of the arrow, one layer up and equal in size, so it covers the
        // plain one while it is on and disappears with the button.
        main.farmLeftButtonOn = sprite(main.farmLeftButton, "on", "ui_main_arrow_left_on", Vector2.Zero, arrowSize, markDepth).Owner;
        main.farmRightButton = button(root, "farmRightButton", "ui_main_arrow_right", farmRightArrow, arrowSize, partDepth, main.onSelectRightFarm).Owner;
        main.farmRightButtonOn = sprite(main.farmRightButton, "on", "ui_main_arrow_right_on", Vector2.Zero, arrowSize, markDepth).Owner;
        // Only the right arrow gets a badge. It joins the same mainNewList as the menu badges and
        // is told apart there by newID.
        main.mainNewList.Add(new MainNewInfo
        {
            newID = GameData.NEW_MAIN_UI_ID.farm_next,
            newEffect = newBadge(main.farmRightButton, markDepth + 1),
        });
    }

    private static void buildBottomBar(SceneObject screen, MainUIManager main)
    {
        var root = screen.CreateChild("bottomUI");
        main.bottomUI = root;
        sprite(root, "bar", "ui_main_bottom_bar", bottomBar, bottomBarSize, barDepth);
        // The round body carries the farm's colours; the farm's tool is laid on it as its face.
        var work = button(root, "workButton", WorkButtonManager.workImagePrefix + GameData.FARM_ID.carrot, workButton, workButtonSize, partDepth, main.onSelectWorkButton);
        // The work button reports its release as well as its click, each to a different method of
        // the manager.
        work.OnReleased = main.onReleaseWorkButton;
        // The button helper has already put the sprite on this object, so GetComponent finds it
        // here. The carrot pictures are the starting look of both body and face.
        main.workButton = work.Owner.AddComponent(new WorkButtonManager { buttonImage = work.Owner.GetComponent<Engine.Sprites.InterfaceSprite>() });
        main.mainButton = sprite(work.Owner, "face", MainUIManager.mainButtonImage + GameData.FARM_ID.carrot, Vector2.Zero, workFaceSize, markDepth);
        // No padlock or caption object is given for the work button, unlike the menu entries, so
        // code that walks this list meets entries without obj and text.
        main.mainUILockList.Add(new MainUILockInfo { mainUILock = GameData.MAIN_UI_LOCK.WORK, buttonObj = work });

        // Keyed by the same identifiers as the two menus. A menu entry without a handler here
        // would make the lookup in menuButton throw while the screen is being built.
        var handlers = new Dictionary<GameData.MAIN_UI_LOCK, Action>
        {
            [GameData.MAIN_UI_LOCK.CROP_SHOP] = main.onSelectShopButton,
            [GameData.MAIN_UI_LOCK.COLLECTION] = main.onSelectCollectionButton,
            [GameData.MAIN_UI_LOCK.MISSION] = main.onSelectMissionButton,
            [GameData.MAIN_UI_LOCK.CHARACTER] = main.onSelectCharacterShopButton,
            [GameData.MAIN_UI_LOCK.SHARE] = main.onSelectShareButton,
            [GameData.MAIN_UI_LOCK.SETTING] = main.onSelectSettingButton,
        };
        // The index runs over four arrays at once, bounded by leftMenu alone. At i = 0 it places
        // shop at x = -310 and character at x = 140, so buttons are created in left and right
        // pairs.
        for (int i = 0; i < leftMenu.Length; i++)
        {
            menuButton(root, main, leftMenu[i], new Vector2(leftMenuX[i], menuButtonY), handlers);
            menuButton(root, main, rightMenu[i], new Vector2(rightMenuX[i], menuButtonY), handlers);
        }
    }

    private static void menuButton(
        SceneObject root,
        MainUIManager main,
        (GameData.MAIN_UI_LOCK mainUILock, string name, GameData.NEW_MAIN_UI_ID? badge) entry,
        Vector2 position,
        Dictionary<GameData.MAIN_UI_LOCK, Action> handlers)
    {
        // The entry's name builds the rest: "shop" gives the object shopButton, the face
        // ui_main_button_shop, its locked face ui_main_button_shop_off and the caption prefix
        // ui_main_text_shop_.
        var face = lockableButton(root, entry.name + "Button", "ui_main_button_" + entry.name, position, menuButtonSize, partDepth, handlers[entry.mainUILock]);
        // Has no image yet; LetteredCaption holds the prefix, and captionList gives the manager
        // access to it. The offset of -52 puts its centre 13 units below the button's lower edge.
        var caption = sprite(face.Owner, "text", null, captionOffset, new Vector2(100f, 30f), markDepth);
        main.captionList.Add(caption.Owner.AddComponent(new LetteredCaption { prefix = "ui_main_text_" + entry.name + "_" }));
        var padlock = sprite(face.Owner, "lock", "ui_main_lock", Vector2.Zero, padlockSize, markDepth + 1);
        // Ties button, padlock and caption to one lock identifier, so the manager can change them
        // together. The padlock is left switched on here.
        main.mainUILockList.Add(new MainUILockInfo { mainUILock = entry.mainUILock, buttonObj = face, obj = padlock.Owner, text = caption.Owner });
        // Share and setting have a null badge and are skipped. Where there is one, layer 24 puts
        // it above the padlock at 23.
        if (entry.badge is { } badge)
        {
            main.mainNewList.Add(new MainNewInfo
            {
                newID = badge,
                newEffect = newBadge(face.Owner, markDepth + 2),
            });
        }
    }
}
