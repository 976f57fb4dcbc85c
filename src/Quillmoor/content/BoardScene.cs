/*
 * Assembles the game scene in one call to build, which ends by starting the game and returning its
 * controller. Templates and clip libraries are registered first, because the helpers that make the
 * farmer, effects, pet and coin bundle load libraries by name as they run. The controller is then
 * created and filled with references to the objects made around it, and the main screen is built
 * against that controller. Crop and character libraries are left to a callback the controller
 * holds.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Content;

/// <summary>
/// The game scene as a scene editor would hold it: the controller and its wiring, the board panel, the farmer,
/// the board effects and the interface root, on which the main interface builds its screen.
/// </summary>
internal static class BoardScene
{
    public static MainGameManager build(EngineRuntime runtime)
    {
        // Registration precedes object creation: hiddenEffect and effect load the effect library
        // and buildCoinBundle loads the bundle's library at once, so moving a registration below
        // them would leave their lookup nothing to find.
        BoardTemplates.register(runtime);
        BoardClips.registerEffects(runtime);
        CoinClips.registerBundle(runtime);
        CoinClips.registerFever(runtime);
        MoleTemplates.register(runtime);
        // The builder is handed over, not run; an effect object is made from it only when the
        // template is used.
        runtime.Resources.RegisterTemplate(RealTimeUpdateBuff.feverCoinEffectPrefab, buildFeverEffect);
        BoxTemplates.register(runtime);
        SceneryTemplates.register(runtime);
        var (farmBg, deco, bgEffects) = SceneryTemplates.build(runtime);
        var controllerObject = runtime.CreateObject("mainGame");
        var controller = controllerObject.AddComponent<MainGameManager>();
        runtime.Physics.TouchLayers = MainGameManager.BOARD_LAYER_MASK;

        var boardPanel = runtime.CreateObject("cellUIPanel", controllerObject);
        var interfaceRoot = runtime.CreateObject("mainUIPanel");
        // The gauge panel hangs under the interface root, since gauges are built from interface
        // sprites, while the cell panel itself follows the controller. CellUIManager therefore
        // holds a reference that crosses the two trees.
        var guagePanel = runtime.CreateObject("guageUIPanel", interfaceRoot);
        var cellUI = boardPanel.AddComponent(new CellUIManager { guageUIPanel = guagePanel });

        controller.cellUIPanel = cellUI;
        controller.mainUIPanel = interfaceRoot;
        controller.player = buildPlayer(runtime, boardPanel);
        controller.plantEffect = effect<PlantEffectManager>(runtime, boardPanel, "plantEffect");
        controller.pullEffect = effect<EffectPullManager>(runtime, boardPanel, "pullEffect");
        controller.cellEffect = effect<EffectCellManager>(runtime, boardPanel, "cellEffect");
        controller.cellBuy = BoxTemplates.buildCellBuy(runtime, boardPanel);
        controller.petManager = buildPet(runtime, boardPanel, controller);
        GodTemplates.register(runtime);
        controller.godManager = GodTemplates.buildButton(runtime, boardPanel);
        // Kept in a local of its own type because its coin callback can be set only further down,
        // once the coin bundle exists.
        var cropWorker = new CropWorkUpdater(controller);
        controller.updateCropWorker = cropWorker;
        controller.updateCropShopTimer = new UI.RealTimeUpdateCropShop(runtime);
        controller.updateBuffer = new RealTimeUpdateBuff(controller);
        var coinBundle = buildCoinBundle(runtime, boardPanel);
        // The music starts with the scene; the title flow stops it when the player has switched it off. It has an
        // object of its own: the controller's own source plays the effects, and one source sounds one clip at a time.
        controller.mainBGM = runtime.CreateObject("mainBGM", controllerObject).AddComponent(new AudioSource { Clip = BoardClips.firstMusic, Loop = true });
        controller.mainBGM.Play();
        wireSounds(runtime, controller);
        // Nothing is registered here. The lambda runs when the controller invokes it, and
        // GameData.getInstance() is read at that moment, so the crop and character libraries are
        // built from the tables as they stand then.
        controller.onTablesBuilt = () => BoardClips.registerTables(runtime, GameData.getInstance());
        controller.farmBg = farmBg;
        // The screen is built against the controller, then receives the scenery, coin bundle and
        // truck dock, and only after that is it given to the controller as its main interface.
        var mainUI = MainScreen.build(runtime, controller, interfaceRoot);
        mainUI.decoManager = deco;
        mainUI.bgEffectManager = bgEffects;
        mainUI.gainCoinBundle = coinBundle;
        mainUI.missionTruckDock = TruckTemplates.buildDock(runtime, boardPanel, controller);
        // Joins the work updater to the coin bundle through a delegate, so the updater needs no
        // reference to the bundle itself. It is set before startGame runs.
        cropWorker.updateCoinGain = coinBundle.updateCoinGain;
        controller.mainUIManager = mainUI;
        controller.newCropPopup = StoryTemplates.build(runtime, interfaceRoot);
        controller.godEffectManager = GodTemplates.buildEffect(runtime, interfaceRoot);
        TutorialTemplates.register(runtime);
        // One hints object goes to both the controller and the tutorial updater, so the two act on
        // the same instance.
        var tutorial = TutorialTemplates.buildHints(interfaceRoot, controller);
        controller.tutorialManager = tutorial;
        controller.updateTutorialer = new Tutorial.RealTimeUpdateTutorial(runtime, tutorial);
        controller.platform = new Platform.BoardPlatform();

        // Runs last, after the assignments above. A new reference that startGame may reach has to
        // be assigned before this call, or it will still be unset when the game starts.
        controller.startGame();
        return controller;
    }

    /// <summary>
    /// The three effects are children of the farmer, so they follow its position, and PlayerManager
    /// receives their animators rather than their objects. The farmer's own animator gets no
    /// library here, as each character has a separate one that is registered later by
    /// registerTables.
    /// </summary>
    private static PlayerManager buildPlayer(EngineRuntime runtime, SceneObject boardPanel)
    {
        var farmer = runtime.CreateObject("player", boardPanel);
        farmer.LocalPosition = PlayerManager.idlePosition;
        farmer.AddComponent(new WorldSprite { SortingOrder = PlayerManager.idleOrder });
        farmer.AddComponent<ClipAnimator>();
        return farmer.AddComponent(new PlayerManager
        {
            playerEffect = hiddenEffect(runtime, farmer, "playerEffect"),
            playerWorkEffect = hiddenEffect(runtime, farmer, "playerWorkEffect"),
            playerNotification = hiddenEffect(runtime, farmer, "playerNotification"),
        });
    }

    // The pet takes its home from where it is put, so it is placed before it is made a pet.
    private static PetManager buildPet(EngineRuntime runtime, SceneObject boardPanel, MainGameManager controller)
    {
        PetClips.register(runtime);
        var pet = runtime.CreateObject("pet", boardPanel);
        pet.LocalPosition = new Vector3(BoardLayout.petHome, 0f);
        pet.LocalScale = new Vector3(BoardLayout.petScale, BoardLayout.petScale, 1f);
        pet.AddComponent(new WorldSprite { SortingOrder = PetManager.homeOrder });
        // Loads the library by name, which works only because PetClips.register ran at the top of
        // this method.
        pet.AddComponent(new ClipAnimator { Library = runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + PetClips.library) });
        // The size is in the pet's own units, so at its scale of 0.8 the 1.4 by 1.2 box covers
        // 1.12 by 0.96 on an unscaled panel.
        pet.AddComponent(new BoxCollider2D { Size = BoardLayout.petTouchSize, Layer = BoardLayout.petLayer });
        var manager = pet.AddComponent(new PetManager { mainGameManager = controller });
        // Hidden through the manager instead of by switching the object off here, so how the pet
        // hides stays the manager's decision.
        manager.showPet(false);
        return manager;
    }

    // The bundle is a board object: the board's touch finds it by its collider's name.
    private static CoinGainManager buildCoinBundle(EngineRuntime runtime, SceneObject boardPanel)
    {
        var bundle = runtime.CreateObject(CoinGainManager.colliderName, boardPanel);
        bundle.LocalPosition = new Vector3(BoardLayout.coinBundlePosition, 0f);
        // Only the picture starts disabled; the object and its collider are left active by this
        // method.
        bundle.AddComponent(new WorldSprite { SortingOrder = BoardLayout.coinBundleOrder, Enabled = false });
        bundle.AddComponent(new BoxCollider2D { Size = BoardLayout.coinBundleTouchSize, Layer = BoardLayout.boardLayer });
        var animator = bundle.AddComponent(new ClipAnimator
        {
            Library = runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + CoinClips.bundleLibrary),
        });
        return bundle.AddComponent(new CoinGainManager
        {
            anim = animator,
            soundGetCoin = runtime.Resources.LoadSound(ResourceStore.SoundPrefix + "sound_get_coin"),
        });
    }

    // The fever's coin rain over the whole board, in front of every crop.
    private static void buildFeverEffect(SceneObject root)
    {
        // A template builder receives a root that already exists, so it only adds components and
        // returns nothing.
        root.AddComponent(new WorldSprite { SortingOrder = BoardLayout.feverEffectOrder });
        root.AddComponent(new ClipAnimator
        {
            Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + CoinClips.feverLibrary),
        });
    }

    /// <summary>
    /// Makes a child effect that starts inactive and returns its animator, for an owner that plays
    /// the clips itself. Compare effect, which returns a manager.
    /// </summary>
    private static ClipAnimator hiddenEffect(EngineRuntime runtime, SceneObject parent, string name)
    {
        var made = runtime.CreateObject(name, parent);
        var animator = BoardTemplates.buildEffect(made, BoardLayout.effectOrder);
        made.SetActive(false);
        return animator;
    }

    /// <summary>
    /// Like hiddenEffect, but the object gets a manager of type T and that manager is returned. T
    /// is added after the object is switched off, so a component given here joins an inactive
    /// object and must not count on being active when added.
    /// </summary>
    private static T effect<T>(EngineRuntime runtime, SceneObject parent, string name)
        where T : Component, new()
    {
        var made = runtime.CreateObject(name, parent);
        BoardTemplates.buildEffect(made, BoardLayout.effectOrder);
        made.SetActive(false);
        return made.AddComponent<T>();
    }

    private static void wireSounds(EngineRuntime runtime, MainGameManager controller)
    {
        // The lookup can return null, in which case the controller's field is simply left null and
        // building goes on.
        SoundClip? sound(string name) => runtime.Resources.LoadSound(ResourceStore.SoundPrefix + name);
        controller.soundMakeCrop = sound("sound_make_crop");
        controller.soundMakeBigCrop = sound("sound_make_big_crop");
        controller.soundPullCrop = sound("sound_pull_crop");
        controller.soundOnCrop = sound("sound_on_crop");
        controller.soundHitBox = sound("sound_box_hit");
        controller.soundDropBox = sound("sound_box_drop");
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            // Entries follow the order of Enum.GetValues, so a farm's place in the list is its
            // rank by enum value. An entry is added even when the lookup gives null, which keeps
            // the later farms in their places. A second call would append the set again.
            controller.soundFarmList.Add(sound("sound_farm_work_" + farmID));
        }
    }
}
