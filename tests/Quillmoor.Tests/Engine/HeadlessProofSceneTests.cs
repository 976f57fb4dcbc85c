/*
 * Runs QuillmoorGame on a HeadlessHost with made-up art and checks its first scene from end to
 * end. Input goes in through the host as presses at screen points; results are read from the
 * render list, the host's audio record, the preferences and the log. Start does not step, so tests
 * that read the render list run a frame first.
 */
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Engine;

public class HeadlessProofSceneTests
{
    /// <summary>
    /// The sizes are in pixels and the board draws 100 of them to a unit: the 167 pixel tile is
    /// 1.67 wide and the 120 pixel crop 1.2 high.
    /// </summary>
    private static readonly MemoryArtIndex Art = new MemoryArtIndex()
        .Image("tile_carrot", 167, 167)
        .Image(ProofTemplates.buttonImage, 240, 90)
        .Clip("crop_carrot", 4, 100, 120);

    private static HeadlessHost Start(MemoryPreferencesStore? preferences = null) =>
        new(services => new QuillmoorGame(services), new HeadlessOptions { Art = Art, Preferences = preferences });

    /// <summary>
    /// Single throws unless exactly one crop is drawn, so each use also checks the count.
    /// </summary>
    private static RenderItem Crop(HeadlessHost host) =>
        host.RenderList.ItemsOf(RenderSpace.Board).ToArray().Single(item => item.imageName!.StartsWith("crop_carrot_", StringComparison.Ordinal));

    [Fact]
    public void The_board_crop_title_and_button_reach_the_render_list()
    {
        var host = Start().Frames(1);

        var board = host.RenderList.ItemsOf(RenderSpace.Board).ToArray();
        var tiles = board.Where(item => item.imageName == "tile_carrot").ToArray();
        Assert.Equal(16, tiles.Length);
        // Column 3, row 3 lies at (2.51, -3.59).
        Assert.Contains(tiles, tile => Math.Abs(tile.x - (3 * 1.67f - 2.5f)) < 1e-4 && Math.Abs(tile.y - (1.42f - 3 * 1.67f)) < 1e-4);
        Assert.Equal(1.67f, tiles[0].width, 4);
        Assert.Equal("crop_carrot_1", Crop(host).imageName);
        Assert.Equal(1.2f, Crop(host).height, 4);

        var interfaceItems = host.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        Assert.Contains(interfaceItems, item => item.kind == RenderKind.Text && item.text == "Quillmoor 퀼무어");
        Assert.Contains(interfaceItems, item => item.imageName == ProofTemplates.buttonImage);

        host.Seconds(0.3f);
        Assert.Equal("crop_carrot_3", Crop(host).imageName);
    }

    [Fact]
    public void Tapping_the_button_at_its_screen_point_plays_the_sound_and_bounces_the_crop()
    {
        var host = Start().Frames(1);
        // 100 units right of the centre is still inside the button, whose half width is 120.
        var button = host.Game.InterfaceCamera.ToScreen(ProofLayout.buttonPosition + new Vector2(100f, 0f));

        // A tap in the screen's corner comes first and must play nothing; the empty sound list
        // below covers it as well.
        host.TapScreen(0f, 0f);
        host.Press(button.X, button.Y);
        var pressed = host.RenderList.ItemsOf(RenderSpace.Interface).ToArray().Single(item => item.imageName == ProofTemplates.buttonImage);
        // The press enlarges the 240 wide button to 264, and the sound waits for the release.
        Assert.Equal(240f * 1.1f, pressed.width, 3);
        Assert.Empty(host.Audio.SoundsPlayed);

        host.Release(button.X, button.Y);
        Assert.Equal(["sound_button"], host.Audio.SoundsPlayed);

        var widths = new List<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            host.Frame();
            widths.Add(Crop(host).width);
        }

        // The bounce shows in the first frame after the release, reaches its full scale exactly
        // and is back at 1 within 30 frames.
        Assert.True(widths[0] > 1f);
        Assert.Equal(ProofScene.bounceScale, widths.Max());
        Assert.Equal(1f, widths[^1]);
    }

    [Fact]
    public void A_tap_queued_within_one_frame_still_clicks()
    {
        var host = Start().Frames(1);
        var button = host.Game.InterfaceCamera.ToScreen(ProofLayout.buttonPosition);

        // Both events are queued before any frame runs, so the press must not be lost to the
        // release behind it.
        host.Queue(Quillmoor.Engine.Input.PointerEventKind.Press, button.X, button.Y)
            .Queue(Quillmoor.Engine.Input.PointerEventKind.Release, button.X, button.Y)
            .Frames(2);

        Assert.Equal(1, host.Audio.TimesPlayed("sound_button"));
    }

    [Fact]
    public void Suspend_writes_the_preferences_so_a_restarted_game_finds_them()
    {
        var first = Start();
        // The value reaches the stored preferences only through Suspend; Reopen then gives the
        // second game a store to start from.
        first.Preferences.SetString("quillmoor_saveDatas", "record");
        first.Game.Suspend(quitting: true);

        var second = Start(first.Preferences.Reopen());

        Assert.Equal("record", second.Preferences.GetString("quillmoor_saveDatas"));
        Assert.False(second.Game.QuitRequested);

        // A save that fails must not throw out of Suspend; it leaves one line in the log.
        second.Preferences.FailSaves = true;
        second.Game.Suspend(quitting: false);
        Assert.Single(second.Log.Lines, line => line.Contains("could not be written", StringComparison.Ordinal));
    }
}
