/*
 * Plays through the prompts around the title and main screens: the Korean agreement, the exit
 * prompt, the review request and the run counter. Each test starts a game, taps fixed positions or
 * presses back, and then looks at the open popups, the last drawn frame or the save. The last
 * entry of popupUIList is the popup on top. Tests of the main screen first tap the title away and
 * wait two seconds, since play is locked until then.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.UI;

namespace Quillmoor.Tests.Title;

public class PromptTests
{
    /// <summary>
    /// Positions in interface coordinates, which must follow the layout of the popups they belong
    /// to.
    /// </summary>
    private static readonly Vector2 _okButton = new(0f, -190f);
    private static readonly Vector2 _privacyPolicyBox = new(-235f, 90f);
    private static readonly Vector2 _termsOfServiceBox = new(-235f, -20f);
    private static readonly Vector2 _upDateButton = new(318f, 372f);
    private static readonly Vector2 _exitYesButton = new(-120f, -190f);
    /// <summary>
    /// The preferences key of the stored save, read directly to see what was written and not only
    /// what the game holds in memory.
    /// </summary>
    private const string SaveKey = "quillmoor_saveDatas";

    [Fact]
    public void A_Korean_first_start_asks_for_both_ticks_before_the_title_and_the_next_start_skips_it()
    {
        var game = TitleGame.Start("ko_KR.UTF-8");
        var agreement = game.Agreement!;

        Assert.Null(game.Title);
        // OK is tapped with no box ticked and again with only one; neither may close the
        // agreement, and the back key below may not either.
        game.Tap(_okButton).Tap(_privacyPolicyBox).Tap(_okButton);
        Assert.Same(agreement, game.Agreement);
        Assert.False(agreement.isActiveOkButton);
        game.Host.Back();
        Assert.Same(agreement, game.Agreement);

        game.Tap(_termsOfServiceBox);
        Assert.True(agreement.isActiveOkButton);
        game.Tap(_okButton);

        Assert.Null(game.Agreement);
        Assert.NotNull(game.Title);
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_AGREEMENT));

        // The agreement is written at once: a restart without any other save skips it.
        var next = game.Restart();
        Assert.Null(next.Agreement);
        Assert.NotNull(next.Title);
    }

    /// <summary>
    /// The heights are those of the two tick boxes, 90 for the privacy policy and -20 for the
    /// terms, as each view button sits in the row of its box.
    /// </summary>
    [Theory]
    [InlineData(90f, "개인정보 처리방침", "Quillmoor는 모든 것을")]
    [InlineData(-20f, "이용약관", "Quillmoor는 이 컴퓨터에서")]
    public void The_agreement_s_view_buttons_open_the_shipped_text_over_it_and_its_close_returns_to_the_ticks(float rowY, string title, string firstWords)
    {
        var game = TitleGame.Start("ko_KR.UTF-8");
        var agreement = game.Agreement!;

        game.Tap(new Vector2(225f, rowY));

        var page = Assert.IsType<TextPagePopupManager>(game.Hub.popupUIList[^1]);
        Assert.Equal(title, page.titleLabel!.Text);
        Assert.StartsWith(firstWords, page.lines[0].Text, StringComparison.Ordinal);
        Assert.True(DrawnLines(game, page) > 5);

        game.Host.Tap(Quillmoor.Tests.Game.Buttons.Of(page, "closeButton")).Frame();
        // Closing the page uncovers the same agreement, and having read a text must not count as
        // ticking its box.
        Assert.Same(agreement, game.Hub.popupUIList[^1]);
        Assert.False(agreement.isActiveOkButton);
    }

    [Fact]
    public void The_privacy_policy_scrolls_under_a_finger_and_what_is_drawn_of_it_stays_inside_its_view()
    {
        var game = TitleGame.Start("ko_KR.UTF-8");
        game.Tap(new Vector2(225f, 90f));
        var page = Assert.IsType<TextPagePopupManager>(game.Hub.popupUIList[^1]);
        var view = page.scrollView!;
        // Without overflow there would be nothing to scroll and the drag below would prove
        // nothing.
        Assert.True(view.Overflow > 0f);
        int atTop = DrawnLines(game, page);

        // The finger moves up from -300 in twelve steps of 50 and ends at 300. A frame after every
        // step lets the view see a drag and not one jump.
        game.Host.PressInterface(new Vector2(0f, -300f)).Frame();
        for (int step = 1; step <= 12; step++)
        {
            game.Host.MoveToInterface(new Vector2(0f, -300f + (step * 50f))).Frame();
        }

        game.Host.ReleaseInterface(new Vector2(0f, 300f)).Frame();
        Assert.True(view.Value > 0.1f, "the drag did not scroll the page");
        Assert.True(DrawnLines(game, page) > 5 && atTop > 5);
    }

    /// <summary>The page's lines drawn in the last frame; each must carry its view's clip.</summary>
    private static int DrawnLines(TitleGame game, TextPagePopupManager page)
    {
        // A new frame is drawn first, so the count reflects the page as it stands after the last
        // input.
        game.Host.Frame();
        int drawn = 0;
        foreach (var item in game.Host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface))
        {
            // Drawn items are matched to the page by their text alone. Empty lines are skipped, as
            // they would match nothing visible.
            if (item.Kind == Quillmoor.Engine.Rendering.RenderKind.Text && page.lines.Exists(line => line.Text.Length > 0 && line.Text == item.Text))
            {
                Assert.True(item.Clipped, "a line is drawn without its view's clip: " + item.Text);
                drawn++;
            }
        }

        return drawn;
    }

    [Theory]
    [InlineData("en_US.UTF-8")]
    [InlineData("ja_JP.UTF-8")]
    [InlineData("zh_TW.UTF-8")]
    public void Other_languages_go_straight_to_the_title(string locale)
    {
        var game = TitleGame.Start(locale);

        // The flag stays off because these players were never asked, so it cannot be read as a
        // sign that the title may open.
        Assert.False(game.Save.getOnOff(GameData.ONOFF_ID.IS_AGREEMENT));
        Assert.Null(game.Agreement);
        Assert.NotNull(game.Title);
    }

    [Fact]
    public void The_back_key_on_the_main_screen_opens_the_exit_prompt_and_a_second_closes_it()
    {
        var game = TitleGame.StartPastTutorial();
        game.Tap(Vector2.Zero).Host.Seconds(2f);
        Assert.False(game.Hub.getPlayLock());
        Assert.Empty(game.Hub.popupUIList);

        game.Host.Back();
        Assert.IsType<PromotionExitPopupManager>(Assert.Single(game.Hub.popupUIList));

        // The second press closes the prompt and does not quit; only its yes button does that.
        game.Host.Back().Frame();
        Assert.Empty(game.Hub.popupUIList);
        Assert.False(game.Host.Game.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_prompt_promotes_the_other_game_only_where_the_build_has_its_store_page(bool isStoreBuild)
    {
        var game = TitleGame.StartPastTutorial();
        game.Tap(Vector2.Zero).Host.Seconds(2f);
        if (isStoreBuild)
        {
            // Runs before the prompt opens, as the prompt's promotion depends on whether a store
            // page is configured.
            Platform.ReviewAndMailTests.ConfigureStorePages();
        }

        game.Host.Back().Frame();
        var prompt = Assert.IsType<PromotionExitPopupManager>(Assert.Single(game.Hub.popupUIList));
        var drawn = new HashSet<string>();
        foreach (var item in game.Host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface))
        {
            // Items without an image name go in as an empty string, which none of the checks below
            // looks for.
            drawn.Add(item.ImageName ?? "");
        }

        Assert.Equal(isStoreBuild, prompt.isPromoting);
        Assert.Equal(isStoreBuild, drawn.Contains("ui_exit_title_Corvelle_en"));
        Assert.Equal(isStoreBuild, drawn.Contains("ui_popup_exit_text_download_en"));
        Assert.Contains("ui_popup_exit_text_en", drawn);
        Assert.Contains("ui_text_yes_en", drawn);

        // Yes must quit with and without the promotion, so the button has to keep its place in
        // both layouts.
        game.Tap(_exitYesButton);
        Assert.True(game.Host.Game.QuitRequested);
    }

    [Fact]
    public void The_review_request_opens_lettered_in_the_player_s_language_where_the_build_has_a_store_page()
    {
        var game = TitleGame.StartPastTutorial("ja_JP.UTF-8");
        game.Tap(Vector2.Zero).Host.Seconds(2f);

        // The same call is made twice: without a store page it opens nothing, and once one is
        // configured it opens the popup.
        game.Hub.mainUI!.showReviewPopup();
        Assert.Empty(game.Hub.popupUIList);

        Platform.ReviewAndMailTests.ConfigureStorePages();
        game.Hub.mainUI!.showReviewPopup();

        var review = Assert.IsType<ReviewPopupManager>(Assert.Single(game.Hub.popupUIList));
        // The image name ends in the game's own country code, "jp", and not in the locale's "ja".
        Assert.Equal("ui_review_text_jp", review.titleText!.ImageName);
        Assert.Equal("ui_review_text_rate_jp", review.reviewButtonText!.ImageName);
    }

    [Fact]
    public void The_counter_rises_once_a_run_and_reads_the_same_after_a_restart()
    {
        var game = TitleGame.StartPastTutorial();
        game.Tap(Vector2.Zero).Host.Seconds(2f);
        var counter = ((MainUIManager)game.Hub.mainUI!).upDateManager!;

        Assert.Equal("0", counter.upDateLabel!.Text);
        // Two taps in one run add only one. After the restart the label must show the saved 1
        // before any tap, and a tap in the new run makes it 2.
        game.Tap(_upDateButton).Tap(_upDateButton);
        Assert.Equal("1", counter.upDateLabel.Text);

        var next = game.Restart();
        var nextCounter = ((MainUIManager)next.Hub.mainUI!).upDateManager!;
        Assert.Equal("1", nextCounter.upDateLabel!.Text);
        next.Tap(Vector2.Zero).Host.Seconds(2f);
        next.Tap(_upDateButton);
        Assert.Equal("2", nextCounter.upDateLabel.Text);
        Assert.Equal("2", next.Save.getRecordData(GameData.RECORD_ID.up_date));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_from_the_exit_prompt_writes_the_record_first_unless_a_cloud_restore_replaced_it(bool isRestored)
    {
        var game = TitleGame.StartPastTutorial();
        game.Tap(Vector2.Zero).Host.Seconds(2f);
        // Saving now ensures that a stored text exists, which is kept to compare with what leaving
        // the game writes.
        game.Save.updateSaveData();
        var restored = game.Host.Preferences.SavedValues[SaveKey];
        if (isRestored)
        {
            // The restore puts back the very text just stored, so any later write of the record in
            // memory shows up as a difference.
            game.Save.replaceSaveData(restored);
        }

        // The 500 coins change the record in memory only. A normal exit must write them, so the
        // stored text changes; after a restore that write would overwrite the restored save, so
        // the text must stay as it was.
        game.Hub.coinCount += 500;
        game.Host.Back();
        game.Tap(_exitYesButton);

        Assert.True(game.Host.Game.QuitRequested);
        // Equal texts are expected exactly in the restored case, so one line covers both outcomes.
        Assert.Equal(isRestored, game.Host.Preferences.SavedValues[SaveKey] == restored);
    }
}
