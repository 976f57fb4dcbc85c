/*
 * Walks one game through its popups, cards and notes in each language code and checks that text
 * lying on paper is dark. The test opens a screen, calls Look and closes the screen before the
 * next; Look draws a frame, finds the picture under each text and adds the too light ones to a
 * shared list. That list is asserted only at the end, so one run names all light texts, while a
 * screen with no text on paper fails at once.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.Tests.Boxes;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.Text;

namespace Quillmoor.Tests.UI;

public sealed class PaperInkTests
{
    /// <summary>The pictures painted as cream paper.</summary>
    private static readonly HashSet<string> _paper =
    [
        "ui_popup_bg", "ui_popup_bg_small", "ui_popup_panel", "ui_tutorial_dialog", "ui_achievement_toast", "ui_achievement_row",
        "ui_sponsor_card", "ui_collection_cell", "ui_shop_cell",
    ];

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void Every_text_drawn_on_paper_is_in_dark_ink_on_every_screen_of_the_first_hour(string code)
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 9, false);
            // With this flag off the reward popup is already open at the start, which the first
            // Look and the getButton press rely on.
            prepared.Save.setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, false, false);
        }, cellCount: 8, language: code);
        var light = new List<string>();

        // the compensation offered at start
        Look(game, "the reward popup", light);
        game.Press((Component)game.Hub.popupUIList[^1], "getButton").Settle(0.5f);
        game.Tap(game.CellBuy().Owner);
        Look(game, "the cell card", light);
        game.Back();
        game.Tap(game.MainScreen().farmRightButton!);
        Look(game, "the farm card", light);
        game.Back();
        // (the crop shop's rows are cards of their own, with white figures on their coloured plates)
        foreach (var menu in new[] { GameData.MAIN_UI_LOCK.MISSION, GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.CHARACTER, GameData.MAIN_UI_LOCK.SETTING })
        {
            game.TapMenu(menu).Settle(0.5f);
            Look(game, menu.ToString(), light);
            game.Back().Settle(0.5f);
        }

        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        Look(game, "the sponsor card", light);
        game.CloseSponsorCard();
        ((IDesktopGame)game.Game).screenshotWritten("~/Pictures/Quillmoor/a.png");
        Look(game, "the note", light);

        // the farm card while the farm is built, and once it is
        foreach (long minutesAgo in new long[] { 60, 60 * 24 })
        {
            // The start time is moved back in milliseconds: 60 minutes is 3,600,000 and a day is
            // 86,400,000, which gives the card still building and the card finished.
            game.Save.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, game.Hub.getCurrentTime() - (minutesAgo * 60_000), false);
            game.Tap(game.MainScreen().farmRightButton!).Settle(0.5f);
            Look(game, "the farm card paid " + minutesAgo + " minutes ago", light);
            game.Back();
        }

        Assert.True(light.Count == 0, string.Join("\n", light));
    }

    /// <summary>Each text whose picture right under its middle is paper must be dark.</summary>
    private static void Look(BoardGame game, string screen, List<string> light)
    {
        // Look reads the render list and not the scene objects, so a frame must be drawn first to
        // bring the newly opened screen into it.
        game.Host.Frame();
        var items = game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        int onPaper = 0;
        for (int index = 0; index < items.Length; index++)
        {
            var text = items[index];
            if (text.Kind != RenderKind.Text || string.IsNullOrWhiteSpace(text.Text))
            {
                continue;
            }

            string? under = null;
            // Later items are drawn over earlier ones, so the search goes backwards and stops at
            // the first picture covering the text's middle. A text on a button that lies on paper
            // is thus judged by the button and skipped. A picture at X 80 with width 60 covers a
            // text at X 100, since 20 is within 30.
            for (int below = index - 1; below >= 0 && under == null; below--)
            {
                var picture = items[below];
                if (picture.Kind != RenderKind.Text && picture.ImageName != null
                    && Math.Abs(text.X - picture.X) <= picture.Width / 2f && Math.Abs(text.Y - picture.Y) <= picture.Height / 2f)
                {
                    under = picture.ImageName;
                }
            }

            if (under == null || !_paper.Contains(under))
            {
                continue;
            }

            onPaper++;
            // The weights add up to 1, so the result runs from 0 for black to 1 for white. A tint
            // of 90, 60, 30 gives about 0.25 and passes.
            float luminance = ((0.2126f * text.Tint.R) + (0.7152f * text.Tint.G) + (0.0722f * text.Tint.B)) / 255f;
            if (luminance > 0.5f)
            {
                light.Add(screen + ": \"" + text.Text + "\" on " + under);
            }
        }

        // Guards against an empty pass: if the screen had not opened, no text would be judged and
        // nothing would be reported.
        Assert.True(onPaper > 0, screen + " drew no text on paper");
    }
}
