/*
 * Keeps each pet's experience and level in one JSON text, where each setter reads the other value
 * first and writes both back.
 */
using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private const int DefaultPetLevel = 1;

    public BigInteger getPetExp(PET_ID petID) => AmountText.parseOrZero(JsonRecord.text(petRecord(petID), PET_SAVE_ID.exp));

    /// <summary>The pet's level, stored as a JSON string or number depending on the last write.</summary>
    public int getPetLevel(PET_ID petID) => JsonRecord.readInt(petRecord(petID), PET_SAVE_ID.level, DefaultPetLevel);

    public void setPetExp(PET_ID petID, BigInteger exp, bool isUpdateSaveData)
    {
        // Here the level is written as a bare number, whereas setPetLevel writes it as a string,
        // so readers must accept both. A pet without a record gets level 1 stored along with its
        // experience.
        _petSaveData[petID] = JsonRecord.write<PET_SAVE_ID>([exp.ToString(), getPetLevel(petID).ToString()], bareNumber: PET_SAVE_ID.level);
        storeFamily(SAVE_DATA.PET, isUpdateSaveData);
    }

    public void setPetLevel(PET_ID petID, int level, bool isUpdateSaveData)
    {
        _petSaveData[petID] = JsonRecord.write<PET_SAVE_ID>([getPetExp(petID).ToString(), level.ToString()]);
        storeFamily(SAVE_DATA.PET, isUpdateSaveData);
    }

    private Dictionary<string, string> petRecord(PET_ID petID) => JsonRecord.read(_petSaveData.GetValueOrDefault(petID));
}
