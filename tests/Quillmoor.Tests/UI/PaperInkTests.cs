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
    private static readonly HashSet<string> paper =
    [
        "ui_popup_bg", "ui_popup_bg_small", "ui_popup_panel", "ui_tutorial_dialog", "ui_achievement_toast", "ui_achievement_row",
        "ui_sponsor_card", "ui_collection_cell", "ui_shop_cell",
    ];

    [Theory]
    [MemberData(nameof(EveryLanguage.codes), MemberType = typeof(EveryLanguage))]
    public void Every_text_drawn_on_paper_is_in_dark_ink_on_every_screen_of_the_first_hour(string code)
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, 9, false);
            prepared.save.setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, false, false);
        }, cellCount: 8, language: code);
        var light = new List<string>();

        // the compensation offered at start
        look(game, "the reward popup", light);
        game.press((Component)game.hub.popupUIList[^1], "getButton").settle(0.5f);
        game.tap(game.cellBuy().Owner);
        look(game, "the cell card", light);
        game.back();
        game.tap(game.main().farmRightButton!);
        look(game, "the farm card", light);
        game.back();
        // (the crop shop's rows are cards of their own, with white figures on their coloured plates)
        foreach (var menu in new[] { GameData.MAIN_UI_LOCK.MISSION, GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.CHARACTER, GameData.MAIN_UI_LOCK.SETTING })
        {
            game.tapMenu(menu).settle(0.5f);
            look(game, menu.ToString(), light);
            game.back().settle(0.5f);
        }

        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        look(game, "the sponsor card", light);
        game.closeSponsorCard();
        ((IDesktopGame)game.game).screenshotWritten("~/Pictures/Quillmoor/a.png");
        look(game, "the note", light);

        // the farm card while the farm is built, and once it is
        foreach (long minutesAgo in new long[] { 60, 60 * 24 })
        {
            game.save.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, game.hub.getCurrentTime() - (minutesAgo * 60_000), false);
            game.tap(game.main().farmRightButton!).settle(0.5f);
            look(game, "the farm card paid " + minutesAgo + " minutes ago", light);
            game.back();
        }

        Assert.True(light.Count == 0, string.Join("\n", light));
    }

    /// <summary>Each text whose picture right under its middle is paper must be dark.</summary>
    private static void look(BoardGame game, string screen, List<string> light)
    {
        game.host.Frame();
        var items = game.host.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        int onPaper = 0;
        for (int index = 0; index < items.Length; index++)
        {
            var text = items[index];
            if (text.kind != RenderKind.Text || string.IsNullOrWhiteSpace(text.text))
            {
                continue;
            }

            string? under = null;
            for (int below = index - 1; below >= 0 && under == null; below--)
            {
                var picture = items[below];
                if (picture.kind != RenderKind.Text && picture.imageName != null
                    && Math.Abs(text.x - picture.x) <= picture.width / 2f && Math.Abs(text.y - picture.y) <= picture.height / 2f)
                {
                    under = picture.imageName;
                }
            }

            if (under == null || !paper.Contains(under))
            {
                continue;
            }

            onPaper++;
            float luminance = ((0.2126f * text.tint.r) + (0.7152f * text.tint.g) + (0.0722f * text.tint.b)) / 255f;
            if (luminance > 0.5f)
            {
                light.Add(screen + ": \"" + text.text + "\" on " + under);
            }
        }

        Assert.True(onPaper > 0, screen + " drew no text on paper");
    }
}
