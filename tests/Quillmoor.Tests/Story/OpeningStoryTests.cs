/*
 * Plays the opening story headlessly, from a first start and as a replay, and checks its cuts,
 * sounds, texts and what is kept for the next start. StartToOpening brings a new game past its
 * title, Opening finds the story in the popup list, and RunPage steps frames until a page offers
 * its next button. The tests repeat that cycle for three pages, tapping next between them. Opening
 * reads the shared GameData, so after a second start it answers for the newer game.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Text;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Story;

public sealed class OpeningStoryTests
{
    /// <summary>
    /// Passing a reopened preferences store makes this a second start on what an earlier game kept;
    /// with null the host is given no kept preferences. Frames run on both sides of the tap, so the
    /// title is up before it and the story has had time to appear after it.
    /// </summary>
    private static HeadlessHost StartToOpening(MemoryPreferencesStore? preferences = null)
    {
        var host = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = new BoardArt(), Preferences = preferences, MissingResources = LaterResources.Check });
        host.Frames(3);
        // The title waits for a tap; with no offline reward it goes on.
        host.TapInterface(Vector2.Zero).Frames(3);
        return host;
    }

    /// <summary>
    /// Null means that no opening is listed. SingleOrDefault throws if two are listed at once, so a
    /// doubled opening fails the test too.
    /// </summary>
    private static EventSceneOpeningManager? Opening => GameData.getInstance().popupUIList.OfType<EventSceneOpeningManager>().SingleOrDefault();

    /// <summary>Runs the page until its next button shows, recording the cut playing on each frame.</summary>
    private static List<int> RunPage(HeadlessHost host, EventSceneOpeningManager story)
    {
        var cuts = new List<int>();
        // The limit of 1200 frames keeps a page that never ends from hanging the run; the caller's
        // checks then fail instead.
        for (int frame = 0; frame < 1200 && !story.nextButtonPanel!.ActiveSelf; frame++)
        {
            // The cut is noted before the frame runs, so a cut that comes on together with the
            // button is left out of the list.
            cuts.Add(story.cutIndex);
            host.Frame();
        }

        return cuts;
    }

    [Fact]
    public void A_new_game_plays_the_three_pages_cut_by_cut_with_their_sounds_and_then_plays()
    {
        var host = StartToOpening();
        var story = Assert.IsType<EventSceneOpeningManager>(Opening);
        var hub = GameData.getInstance();
        Assert.Contains(GameData.PLAY_LOCK_TYPE.EVENT_REPLAY, hub.playLockList);
        Assert.Equal("ui_tutorial_button_text_next_en", story.nextButtonText!.ImageName);

        // The last cut of each page, indexed by page - 1. For page 1 the recorded cuts must be 1,
        // 2, 3 in that order, and cutIndex must stand at 4 once the button shows.
        int[] lastCuts = [4, 3, 3];
        for (int page = 1; page <= 3; page++)
        {
            Assert.False(story.nextButtonPanel!.ActiveSelf);
            var cuts = RunPage(host, story);
            // every cut before the last played through; the next button came with the last
            Assert.Equal(Enumerable.Range(1, lastCuts[page - 1] - 1), cuts.Distinct());
            Assert.Equal(lastCuts[page - 1], story.cutIndex);
            Assert.True(story.nextButtonPanel.ActiveSelf);
            host.Frame();
            string[] sounds = page switch
            {
                1 => ["opening/opening1_cut1", "opening/opening1_cut3"],
                2 => ["opening/opening2_cut2", "opening/opening2_cut3"],
                _ => ["opening/opening3_cut3"],
            };
            Assert.Equal(sounds, host.Audio.SoundsPlayed.Where(name => name.StartsWith("opening/", StringComparison.Ordinal)));
            // Emptied before the tap, so that the next page is compared with its own sounds alone.
            host.Audio.Clear();
            host.Tap(Buttons.Of(story, "nextButton")).Frame();
            // The story stays in the popup list after pages 1 and 2 and is gone after page 3.
            Assert.Equal(page < 3, Opening != null);
        }

        host.Seconds(10f);
        Assert.False(hub.getPlayLock());
        Assert.True(SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING));

        // The second game starts on the preferences the first one left, which is how the kept
        // IS_SHOW_OPENING flag is shown to stop the story from playing again.
        StartToOpening(host.Preferences.Reopen());
        Assert.Null(Opening);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void Each_page_tells_its_line_of_the_story_and_offers_next_as_soon_as_its_last_cut_comes_on(string code)
    {
        // Built here because StartToOpening takes no language override.
        var host = new HeadlessHost(
            services => new QuillmoorGame(services),
            new HeadlessOptions { Art = new BoardArt(), LanguageOverride = code, MissingResources = LaterResources.Check });
        host.Frames(3);
        // A Korean first start asks for the terms first: both ticks, then OK.
        if (GameData.getInstance().popupUIList.OfType<AgreementPopupManager>().FirstOrDefault() is { } agreement)
        {
            host.Tap(Buttons.Of(agreement, "privacypolicyOn")).Frame().Tap(Buttons.Of(agreement, "tosOn")).Frame().Tap(Buttons.Of(agreement, "okButton")).Frames(3);
        }

        host.TapInterface(Vector2.Zero).Frames(3);
        var story = Assert.IsType<EventSceneOpeningManager>(Opening);
        var language = Quillmoor.Text.LanguageManager.getInstance();
        for (int page = 1; page <= 3; page++)
        {
            // Pages count from 1 and the text table from 0, hence page - 1.
            Assert.Equal(language.getText(Quillmoor.Text.Tables.StoryTextTable.openingPages[page - 1]), story.storyLabel!.Text);
            host.Frame();
            // The label's text alone would not prove that it is drawn, so a frame is run and the
            // interface's render items are searched for it.
            Assert.Contains(host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface).ToArray(), item => item.Text == story.storyLabel.Text);

            int last = EventSceneOpeningManager.lastCut(page);
            var cuts = RunPage(host, story);
            Assert.Equal(last, story.cutIndex);
            // the last cut came on in the very frame the button showed: the player waits for none of it
            Assert.NotEqual(last, cuts[^1]);
            host.Tap(Buttons.Of(story, "nextButton")).Frame();
        }

        Assert.Null(Opening);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Leaving_during_the_first_page_plays_the_opening_again_but_not_once_past_it(int pagesPassed, bool playsAgain)
    {
        var host = StartToOpening();
        var story = Opening!;
        for (int page = 0; page < pagesPassed; page++)
        {
            RunPage(host, story);
            host.Tap(Buttons.Of(story, "nextButton")).Frame();
        }

        // A tap where the next button shows does nothing before its page has ended.
        host.TapInterface(StoryLayout.openingNext).Frame();
        // pageIndex counts from 1: with one page passed the story is on page 2, and the early tap
        // must leave it there.
        Assert.Equal(pagesPassed + 1, story.pageIndex);

        // Only the case with no page passed plays again, so passing page 1 is already enough to
        // mark the opening as seen.
        StartToOpening(host.Preferences.Reopen());
        Assert.Equal(playsAgain, Opening != null);
    }

    [Fact]
    public void A_replay_from_the_collection_holds_the_board_until_its_last_page_and_the_back_key_cannot_skip_it()
    {
        // The collection is reached after the tutorial, so no step's dialog stands in the popup list.
        var game = BoardGame.StartPrepared();
        var hub = game.Hub;

        // The collection book that starts a replay is still to be built: the replay is started as it would.
        var replay = game.Controller.getPrefabUI(MainGameManager.eventSceneOpeningPrefab, game.Controller.getMainUI())!
            .GetComponent<EventSceneOpeningManager>()!;
        replay.initEventSceneOpening(null);
        game.Host.Frame();
        Assert.True(hub.getPlayLock());

        game.Host.Back().Frame();
        // The same object must still be listed, so a replay that was closed and opened anew would
        // fail as well.
        Assert.Same(replay, Opening);
        for (int page = 1; page <= 3; page++)
        {
            RunPage(game.Host, replay);
            game.Press(replay, "nextButton");
        }

        Assert.Null(Opening);
        Assert.False(hub.getPlayLock());
        Assert.Empty(hub.popupUIList.OfType<PopupUI>());
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING));
    }
}
