using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.UI;

namespace Quillmoor.Tests.Fever;

/// <summary>The fever moles and the two offer popups of a running game, reached as a player reaches them.</summary>
internal static class FeverGame
{
    /// <summary>A game past the tutorial on a carrot farm of that level with every cell bought; the pet's unlock was already shown.</summary>
    public static BoardGame Start(int farmLevel, Action<BoardGame>? prepare = null) =>
        BoardGame.StartPrepared(game =>
        {
            game.Save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            game.Save.setOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET, true, false);
            prepare?.Invoke(game);
        });

    public static FeverMoleManager Mole(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot) =>
        game.Controller.Owner.Children.Select(child => child.GetComponent<FeverMoleManager>()).Single(mole => mole?.farmID == farmID)!;

    /// <summary>Whether the last frame drew that farm's mole.</summary>
    public static bool IsMoleDrawn(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot) => game.MoleFrame(farmID) != null;

    /// <summary>The frame of the mole's run the last frame drew, if it drew the mole.</summary>
    public static string? MoleFrame(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot)
    {
        var position = game.Mole(farmID).Owner.WorldPosition;
        foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Board))
        {
            if (item.Kind == RenderKind.Sprite && item.ImageName?.StartsWith(FeverMoleManager.idleClip + "_", StringComparison.Ordinal) == true
                && MathF.Abs(item.X - position.X) < 0.01f && MathF.Abs(item.Y - position.Y) < 0.01f)
            {
                return item.ImageName;
            }
        }

        return null;
    }

    /// <summary>Whether the mole stands inside the window: it sets off, and leaves, beyond the board's edges.</summary>
    public static bool IsMoleInView(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot)
    {
        var position = game.Mole(farmID).Owner.WorldPosition;
        var screen = game.Runtime.Cameras.WorldToScreen(new Vector2(position.X, position.Y));
        return game.IsMoleDrawn(farmID) && screen.X >= 0f && screen.X <= game.Host.Width && screen.Y >= 0f && screen.Y <= game.Host.Height;
    }

    /// <summary>Passes the mole's longest wait quickly until it sets off (frames in between are not drawn).</summary>
    public static BoardGame SkipUntilMoleRuns(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot)
    {
        var mole = game.Mole(farmID);
        game.Host.SkipUntil(() => mole.isShowFever, "the " + farmID + " mole setting off", FeverMoleManager.maxWaitSeconds + 1f);
        return game;
    }

    /// <summary>Waits until the running mole has come into the window, then taps it where it is drawn.</summary>
    public static BoardGame TapMole(this BoardGame game, GameData.FARM_ID farmID = GameData.FARM_ID.carrot)
    {
        game.Host.WaitUntil(() => game.IsMoleInView(farmID), "the mole coming into view", 20f);
        return game.Tap(game.Mole(farmID).Owner);
    }

    /// <summary>
    /// Runs drawn frames while the condition stays false, at most <paramref name="seconds"/> of play; answers whether
    /// it came true (for what must not happen, or not yet).
    /// </summary>
    public static bool ComesTrueWithin(this BoardGame game, Func<bool> condition, float seconds)
    {
        for (int frame = 0; frame < seconds * 60f && !condition(); frame++)
        {
            game.Host.Frame();
        }

        return condition();
    }

    public static T? Popup<T>(this BoardGame game)
        where T : PopupUI => game.Hub.popupUIList.OfType<T>().LastOrDefault(popup => popup.IsLive);

    /// <summary>The speed the host's mixer was last asked to play the music at: what the player hears.</summary>
    public static float MusicPitch(this BoardGame game)
    {
        var music = game.Controller.getMainBGM()!;
        return game.Host.Audio.Commands.Where(command => command.Kind == AudioCommandKind.SetPitch && command.SourceId == music.SourceId)
            .Select(command => command.Pitch).DefaultIfEmpty(1f).Last();
    }

    /// <summary>Watches the sponsor card to its end and closes it; the answer arrives the frame after.</summary>
    public static BoardGame WatchVideo(this BoardGame game) =>
        game.Settle(SponsorCard.watchSeconds + 0.5f).CloseSponsorCard().Settle(0.1f);

    /// <summary>Closes the sponsor card before its countdown ends.</summary>
    public static BoardGame SkipVideo(this BoardGame game) => game.Settle(1f).CloseSponsorCard().Settle(0.1f);

    /// <summary>A native side with no video to show: it answers the offer's question with no (<see cref="AwaitOffer"/>).</summary>
    public static BoardGame WithoutVideo(this BoardGame game)
    {
        RecordingNativeLayer.Attach();
        return game;
    }

    /// <summary>
    /// The native side answers the offer's question about a video: the desktop's always has one, a side made
    /// <see cref="WithoutVideo"/> says no. The offer then shows its video button or its gem button, never both.
    /// </summary>
    public static void AwaitOffer(this BoardGame game, SceneObject videoPanel, SceneObject gemPanel, bool isVideoReady)
    {
        if (isVideoReady)
        {
            game.Host.Frame();
        }
        else
        {
            game.AnswerNoVideo();
        }

        Assert.Equal(isVideoReady, videoPanel.ActiveSelf);
        Assert.Equal(!isVideoReady, gemPanel.ActiveSelf);
    }

    public static BoardGame AnswerNoVideo(this BoardGame game) => game.Send(nameof(NativeManager.isLoadedRewardVideo), bool.FalseString);

    /// <summary>What the native side sends when a video ends; a late or repeated one as well.</summary>
    public static BoardGame AnswerVideo(this BoardGame game, bool isWatched) =>
        game.Send(nameof(NativeManager.completeRewardVideo), isWatched ? bool.TrueString : bool.FalseString);
}
