using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Text;

namespace Quillmoor.Platform;

/// <summary>
/// The game's only door to the platform: adverts, message boxes, store pages, support mail and the screenshot share.
/// Requests go to the native layer, which answers later through <see cref="NativeManager"/>. It also decides which
/// achievement a moment of play earns.
/// </summary>
public sealed class ConnectManager
{
    /// <summary>Local time of the share: two shares in one second write the same file.</summary>
    public const string shareFileTimeFormat = "yyyy-MM-dd-HHmmss";

    private ConnectManager()
    {
    }

    public static ConnectManager getInstance() => GameContext.current.get(() => new ConnectManager());

    /// <summary>The host's native side; a game without one logs its requests and drops them.</summary>
    public INativeLayer? nativeLayer { get; set; }

    /// <summary>Where pictures are written; none when the host keeps no files.</summary>
    public IDesktopServices? desktopServices { get; set; }

    /// <summary>The banner over the game that tells short notes; none in a game without the native layer.</summary>
    public AchievementToast? toast { get; set; }

    /// <summary>A short note over the game for a few seconds; it takes no touch.</summary>
    public void tellNote(string heading, string line) => toast?.tellNote(heading, line);

    /// <summary>Reads the screen for a share; none when the host cannot, and a share then keeps no picture.</summary>
    public IScreenCapture? screenCapture { get; set; }

    /// <summary>Keeps the screen on; none when the host cannot, and the screen then sleeps as the system likes.</summary>
    public IScreenSleep? screenSleep { get; set; }

    public void moveReviewPage(string packageName) => layer(nameof(moveReviewPage))?.moveReviewPage(packageName);

    public void showMessageBox(string message) => layer(nameof(showMessageBox))?.showMessageBox(message);

    /// <summary>The native layer's own wording of <paramref name="messageType"/>, in the player's language.</summary>
    public void showMessageBoxWithType(NativeManager.TRANSLATE_MESSAGE_TYPE messageType) =>
        layer(nameof(showMessageBoxWithType))?.showMessageBoxWithType(
            ((int)LanguageManager.getInstance().languageType).ToString(CultureInfo.InvariantCulture),
            ((int)messageType).ToString(CultureInfo.InvariantCulture));

    public void sendEMail() => layer(nameof(sendEMail))?.sendEMail("");

    /// <summary>The achievement a crop just made earns, counted after it, reported to the game service.</summary>
    public void checkAchievement(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int level)
    {
        var gameData = GameData.getInstance();
        int made = gameData.cropDataDic.TryGetValue(cropID, out var cropData) ? cropData.makeCount : 0;
        if (AchievementRules.forNewCrop(gameData.playerInfo.createCount, farmID, cropID, level, made) is { } achievementID)
        {
            GPGSManager.getInstance().setAchievement(achievementID);
        }
    }

    /// <summary>A cell bought on the farm reports the farm's achievement.</summary>
    public void checkCellAchievement(GameData.FARM_ID farmID)
    {
        if (AchievementRules.forCellBought(farmID) is { } achievementID)
        {
            GPGSManager.getInstance().setAchievement(achievementID);
        }
    }

    public void showInterstitial() => layer(nameof(showInterstitial))?.showInterstitial();

    public void showVideo() => layer("showVideoAd")?.showVideoAd();

    public void isLoadedVideo() => layer(nameof(isLoadedVideo))?.isLoadedVideo();

    /// <summary>
    /// Keeps a screenshot: the PNG is written as "yyyy-MM-dd-HHmmss.png" (local time) in the pictures folder, replacing
    /// a file of that name, and a message box tells the player where it went (or that it could not be written).
    /// </summary>
    public void shareImage(byte[] png, string message)
    {
        var fileName = shareFileName(GameContext.current.host?.Clock.LocalNow ?? DateTime.Now);
        var path = png.Length == 0 ? null : desktopServices?.writePicture(fileName, png);
        var note = path == null
            ? NativeTexts.textFor(NativeTexts.pictureNotSaved)
            : NativeTexts.textFor(NativeTexts.pictureSaved) + "\n" + onTwoLines(path);
        showMessageBox(message.Length == 0 ? note : message + "\n\n" + note);
    }

    public static string shareFileName(DateTime localTime) =>
        localTime.ToString(shareFileTimeFormat, CultureInfo.InvariantCulture) + ".png";

    /// <summary>The folder and the file name on lines of their own, so a long path still fits a message box.</summary>
    private static string onTwoLines(string path)
    {
        int cut = path.LastIndexOf('/') + 1;
        return cut <= 0 ? path : path[..cut] + "\n" + path[cut..];
    }

    private INativeLayer? layer(string request)
    {
        if (nativeLayer == null)
        {
            GameContext.current.host?.Log.Log("platform: no native layer; \"" + request + "\" was dropped");
        }

        return nativeLayer;
    }
}
