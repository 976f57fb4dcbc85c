using System.Text;
using System.Text.Json;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

/// <summary>Moving a save between computers by hand: the stored text out, a checked text in, and a readable summary.</summary>
public static class SaveTransfer
{
    /// <summary>The persistent value as stored (the text export writes), or none when there is no save.</summary>
    public static string? exportText(IPreferencesStore preferences)
    {
        string? text = preferences.GetString(SaveData.SAVE_FILE_NAME);
        return string.IsNullOrEmpty(text) ? null : text;
    }

    /// <summary>Why the text cannot be imported, or none when the game would load it.</summary>
    public static string? importProblem(string text) =>
        text.Length == 0 ? "the file is empty" : SavedRecordReader.read(text).problem;

    /// <summary>Puts a checked text in place of the stored record and writes it at once.</summary>
    public static bool import(IPreferencesStore preferences, string text)
    {
        preferences.SetString(SaveData.SAVE_FILE_NAME, text);
        return preferences.Save();
    }

    /// <summary>
    /// One JSON object of what the game would load from the text: coins as decimal text, gems, tutorial step,
    /// selected character, and each farm's level, cells, gathered coins and the crop level on every cell.
    /// The text is read in a game of its own, so nothing is written anywhere.
    /// </summary>
    public static string dumpState(string? storedText, HostServices host)
    {
        var preferences = new MemoryPreferencesStore();
        if (!string.IsNullOrEmpty(storedText))
        {
            preferences.SetString(SaveData.SAVE_FILE_NAME, storedText);
        }

        var context = GameContext.begin(new HostServices
        {
            Preferences = preferences,
            Clock = host.Clock,
            Log = host.Log,
            Art = host.Art,
            RandomSeed = host.RandomSeed,
        });
        var saveData = context.save;
        saveData.initSaveData();
        var gameData = context.hub;
        gameData.initData();

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            if (saveData.loadProblem != null)
            {
                json.WriteString("loadProblem", saveData.loadProblem);
            }

            json.WriteString("coins", gameData.coinCount.ToString());
            json.WriteNumber("gems", saveData.getPlayerData(PLAYER_DATA.GEM));
            json.WriteString("tutorialStep", ((TUTORIAL_DIALOG_ID)saveData.getPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE)).ToString());
            json.WriteString("selectedCharacter", ((CHAR_ID)saveData.getPlayerData(PLAYER_DATA.SELECTED_CHARACTER)).ToString());
            json.WriteStartObject("farms");
            foreach (var farmID in Enum.GetValues<FARM_ID>())
            {
                json.WriteStartObject(farmID.ToString());
                json.WriteNumber("level", saveData.getFarmLevel(farmID));
                json.WriteNumber("cellCount", saveData.getFarmCellCount(farmID));
                json.WriteString("gatheredCoins", saveData.getFarmCoin(farmID).ToString());
                json.WriteStartArray("cropLevels");
                for (int index = 0; index < MAX_CELL; index++)
                {
                    json.WriteNumberValue(gameData.getCropLevel(farmID, saveData.getCellCropID(farmID, index)));
                }

                json.WriteEndArray();
                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
