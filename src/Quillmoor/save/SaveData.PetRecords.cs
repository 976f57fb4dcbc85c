using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private const int DefaultPetLevel = 1;

    public BigInteger getPetExp(PET_ID petID) => AmountText.parseOrZero(petRecord(petID).GetValueOrDefault("exp"));

    /// <summary>The pet's level, stored as a JSON string or number depending on the last write.</summary>
    public int getPetLevel(PET_ID petID) => JsonRecord.readInt(petRecord(petID), "level", DefaultPetLevel);

    public void setPetExp(PET_ID petID, BigInteger exp, bool isUpdateSaveData)
    {
        _petSaveData[petID] = JsonRecord.write([("exp", exp.ToString(), false), ("level", getPetLevel(petID).ToString(), true)]);
        storeFamily(SAVE_DATA.PET, isUpdateSaveData);
    }

    public void setPetLevel(PET_ID petID, int level, bool isUpdateSaveData)
    {
        _petSaveData[petID] = JsonRecord.write([("exp", getPetExp(petID).ToString(), false), ("level", level.ToString(), false)]);
        storeFamily(SAVE_DATA.PET, isUpdateSaveData);
    }

    private Dictionary<string, string> petRecord(PET_ID petID) => JsonRecord.read(_petSaveData.GetValueOrDefault(petID));
}
