using Quillmoor.Art;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Save;

namespace Quillmoor.Bench.Save;

/// <summary>Writes the late-game save record's text to a file, for the desktop's --import-save in the start-up check.</summary>
internal static class LateSaveFile
{
    public static int Write(string path)
    {
        var preferences = new MemoryPreferencesStore();
        var art = new ArtIndex(ArtCatalog.CreateDefault(_ => { }));
        var host = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = art, Preferences = preferences, MissingResources = MissingResourceCheck.Off });
        host.Frame();
        LateGameRecord.Fill(SaveData.getInstance());
        SaveData.getInstance().updateSaveData();
        File.WriteAllText(path, preferences.GetString(SaveData.SAVE_FILE_NAME));
        return 0;
    }
}
