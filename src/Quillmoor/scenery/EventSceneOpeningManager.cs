using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI;

namespace Quillmoor.Scenery;

/// <summary>
/// The opening story: three pages, each a skeletal animation played cut after cut with its sound cues and a line of
/// the story under it; the next button shows as the page's last cut comes on. The board's frame loop waits while it
/// plays.
/// </summary>
public sealed class EventSceneOpeningManager : PopupUI, IEventSceneOpening
{
    public const int PAGE_COUNT = 3;
    public const string pagePrefabPrefix = "eventSceneOpeningPage";
    public const string nextCaptionPrefix = "ui_tutorial_button_text_next_";

    private Action? _completeEventSceneOpening;

    public int pageIndex { get; private set; }

    public int cutIndex { get; private set; }

    public SceneObject? eventSceneObj { get; private set; }

    public SceneObject? nextButtonPanel { get; set; }

    public InterfaceSprite? nextButtonText { get; set; }

    /// <summary>The page's line of the story, in the player's language.</summary>
    public Label? storyLabel { get; set; }

    /// <summary>The cuts of a page: four on the first, three on the others.</summary>
    public static int lastCut(int page) => page == 1 ? 4 : 3;

    /// <summary>The template of a page ("Prefabs/eventSceneOpeningPage1").</summary>
    public static string pagePrefab(int page) => pagePrefabPrefix + page;

    /// <summary>A cut's animation, named as its painted frames are.</summary>
    public static string cutName(int page, int cut) => "ui_eventscene_opening_" + page + "_cut" + cut;

    /// <summary>The sound of an animation event on a page, or none: only the story's marked moments sound.</summary>
    public static string? soundOf(int page, string eventValue) => (page, eventValue) switch
    {
        (1, "1") or (1, "3") or (2, "2") or (2, "3") or (3, "3") => "opening/opening" + page + "_cut" + eventValue,
        _ => null,
    };

    public void initEventSceneOpening(Action? completeOpening)
    {
        cutIndex = 1;
        pageIndex = 1;
        GameData.getInstance().setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT_REPLAY);
        nextButtonPanel?.SetActive(false);
        PopupManager.setImage(nextButtonText, nextCaptionPrefix + LanguageManager.getInstance().getCountryCode());
        _completeEventSceneOpening = completeOpening;
        createPage();
    }

    public void onSelectNextButton()
    {
        if (nextButtonPanel?.ActiveSelf == false)
        {
            return;
        }

        if (pageIndex < PAGE_COUNT)
        {
            // Once past the first page the opening is not played again by itself; a replay stores nothing.
            var saveData = SaveData.getInstance();
            if (!saveData.getOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING))
            {
                saveData.setOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING, true, true);
            }

            eventSceneObj?.Destroy();
            cutIndex = 1;
            pageIndex++;
            createPage();
            nextButtonPanel?.SetActive(false);
            return;
        }

        GameData.getInstance().removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT_REPLAY);
        destroyPopup();
        var complete = _completeEventSceneOpening;
        _completeEventSceneOpening = null;
        complete?.Invoke();
    }

    /// <summary>The story cannot be skipped with the back key.</summary>
    public override void onSelectClose()
    {
    }

    private void createPage()
    {
        if (storyLabel != null)
        {
            storyLabel.Text = LanguageManager.getInstance().getText(StoryTextTable.openingPages[pageIndex - 1]);
        }

        eventSceneObj = Runtime.Resources.Instantiate(ResourceStore.TemplatePrefix + pagePrefab(pageIndex), Owner);
        var skeleton = eventSceneObj?.GetComponent<SkeletonAnimation>();
        if (skeleton == null)
        {
            // Without its animation a page has nothing to wait for.
            nextButtonPanel?.SetActive(true);
            return;
        }

        skeleton.Event = (_, eventValue) => playCue(eventValue);
        skeleton.Complete = (_, _) => completeCut(skeleton);
        playCut(skeleton);
    }

    private void playCut(SkeletonAnimation skeleton)
    {
        if (!skeleton.SetAnimation(0, cutName(pageIndex, cutIndex), false))
        {
            nextButtonPanel?.SetActive(true);
        }
    }

    // The last cut stays on the page; the player may go on as soon as it shows.
    private void completeCut(SkeletonAnimation skeleton)
    {
        if (cutIndex < lastCut(pageIndex))
        {
            cutIndex++;
            playCut(skeleton);
        }

        if (cutIndex >= lastCut(pageIndex))
        {
            nextButtonPanel?.SetActive(true);
        }
    }

    private void playCue(string eventValue)
    {
        if (soundOf(pageIndex, eventValue) is { } sound)
        {
            GameData.getInstance().mainGame?.playSoundName(sound);
        }
    }
}
