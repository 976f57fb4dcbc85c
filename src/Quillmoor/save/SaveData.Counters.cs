/*
 * Gives access to the save's plain counters, flags, times and text amounts, each family a
 * dictionary keyed by its own enum. Setters go through setValue, which changes the map and then
 * reports the family to storeFamily; the add methods read the present value, add to it and call
 * the matching setter. A numeric key that was never set reads as 0 and a flag as false, so callers
 * need not create entries first. The isUpdateSaveData argument is passed down unchanged to
 * storeFamily.
 */
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// Takes no amount because the total lives in hub.coinCount, which encodeFamily reads; change
    /// it there before calling this.
    /// </summary>
    public void updateCoinCount(bool isUpdateSaveData) => storeFamily(SAVE_DATA.COIN, isUpdateSaveData);

    public int getPlayerData(PLAYER_DATA playerData) => _playerSaveData.GetValueOrDefault(playerData);

    public void setPlayerData(PLAYER_DATA playerData, int count, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.PLAYER, _playerSaveData, playerData, count, isUpdateSaveData);

    /// <summary>
    /// A counter with no entry starts from 0, so adding 5 to it stores 5, and adding 3 more stores
    /// 8.
    /// </summary>
    public void addPlayerData(PLAYER_DATA playerData, int addCount, bool isUpdateSaveData) =>
        setPlayerData(playerData, getPlayerData(playerData) + addCount, isUpdateSaveData);

    public bool getOnOff(ONOFF_ID onOffID) => _onOffDic.GetValueOrDefault(onOffID);

    public void setOnOff(ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.ONOFF, _onOffDic, onOffID, isOn, isUpdateSaveData);

    public bool getEventScene(EVENT_SCENE_ID eventSceneID) => _eventSceneDic.GetValueOrDefault(eventSceneID);

    public void setEventScene(EVENT_SCENE_ID eventSceneID, bool isOn, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.EVENT_SCENE, _eventSceneDic, eventSceneID, isOn, isUpdateSaveData);

    public int getEverastingItem(EVERASTING_ITEM_ID everastingItemID) => _everastingItemDic.GetValueOrDefault(everastingItemID);

    public void setEverastingItem(EVERASTING_ITEM_ID everstingItemID, int count, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.EVERASTING_ITEM, _everastingItemDic, everstingItemID, count, isUpdateSaveData);

    /// <summary>
    /// Goes through the getter and setter, so the map changes and the family is reported once per
    /// call.
    /// </summary>
    public void addEverastingItem(EVERASTING_ITEM_ID everastingItemID, int addCount, bool isUpdateSaveData) =>
        setEverastingItem(everastingItemID, getEverastingItem(everastingItemID) + addCount, isUpdateSaveData);

    public int getTutorial(TUTORIAL_ID tutorialID) => _tutorialSaveData.GetValueOrDefault(tutorialID);

    public void setTutorial(TUTORIAL_ID tutorialID, int count, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.TUTORIAL, _tutorialSaveData, tutorialID, count, isUpdateSaveData);

    public void addTutorial(TUTORIAL_ID tutorialID, int addCount, bool isUpdateSaveData) =>
        setTutorial(tutorialID, getTutorial(tutorialID) + addCount, isUpdateSaveData);

    public int getMissionData(MISSION_DATA missionData) => _missionSaveData.GetValueOrDefault(missionData);

    public void setMissionData(MISSION_DATA missionData, int count, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.MISSION, _missionSaveData, missionData, count, isUpdateSaveData);

    public void addMissionData(MISSION_DATA missionData, int addCount, bool isUpdateSaveData) =>
        setMissionData(missionData, getMissionData(missionData) + addCount, isUpdateSaveData);

    /// <summary>Whether the character is owned (1); the three free characters are always owned.</summary>
    public int getCharacterUnlockData(CHAR_ID charID) =>
        charID is CHAR_ID.mimi or CHAR_ID.fio or CHAR_ID.cathy ? 1 : _characterSaveData.GetValueOrDefault(charID);

    /// <summary>
    /// The value is stored for whichever character is given, but for the three free ones
    /// getCharacterUnlockData answers 1 without looking at it.
    /// </summary>
    public void setCharacterUnlockData(CHAR_ID charID, int data, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.CHARACTER_UNLOCK, _characterSaveData, charID, data, isUpdateSaveData);

    public long getConnectTime(CONNECT_TIME_ID connectTimeID) => _connectTimeDic.GetValueOrDefault(connectTimeID);

    public void setConnectTime(CONNECT_TIME_ID connectTimeID, long time, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.CONNECT_TIME, _connectTimeDic, connectTimeID, time, isUpdateSaveData);

    /// <summary>
    /// The lifetime records sit in the hub's dictionary, the same one the RECORD row of the family
    /// table encodes and fills.
    /// </summary>
    public string getRecordData(RECORD_ID recordID) => hub.recordDataDic.GetValueOrDefault(recordID, "");

    public void setRecordData(RECORD_ID recordID, string data, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.RECORD, hub.recordDataDic, recordID, data, isUpdateSaveData);

    /// <summary>Adds two amounts kept as decimal text; the given text itself is stored when nothing was.</summary>
    public void addRecordData(RECORD_ID recordID, string data, bool isUpdateSaveData)
    {
        string stored = getRecordData(recordID);
        // The amounts are added as numbers, not joined as text: "95" stored and "10" given yields
        // "105". A first amount is stored exactly as given, without being parsed.
        string sum = stored.Length == 0 ? data : (AmountText.parseOrZero(stored) + AmountText.parseOrZero(data)).ToString();
        setRecordData(recordID, sum, isUpdateSaveData);
    }

    /// <summary>
    /// The map is changed before the family is reported, so an encoding made from then on sees the
    /// new value. The family must be the one whose table row reads this same map; with another key,
    /// the change would be filed under a family that does not contain it.
    /// </summary>
    private void setValue<K, V>(SAVE_DATA family, Dictionary<K, V> map, K key, V value, bool isUpdateSaveData)
        where K : notnull
    {
        map[key] = value;
        storeFamily(family, isUpdateSaveData);
    }
}
