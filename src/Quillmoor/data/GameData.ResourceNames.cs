/*
 * Turns a character or farm value into fixed text through four independent switches that read no
 * state. A value without an arm gives an empty string, not an exception, so a new member needs an
 * arm in both switches of its enum.
 */
namespace Quillmoor.Data;

public sealed partial class GameData
{
    public string getCharacterAniName(CHAR_ID charID) => charID switch
    {
        CHAR_ID.mimi => "rabbit",
        CHAR_ID.roro => "fox",
        CHAR_ID.fio => "goat",
        CHAR_ID.cathy => "cat",
        _ => "",
    };

    /// <summary>
    /// Only mimi's name lacks an animal word, so these can't be built from getCharacterAniName.
    /// </summary>
    public string getCharacterAnimationName(CHAR_ID charID) => charID switch
    {
        CHAR_ID.mimi => "CharacterAnimation",
        CHAR_ID.roro => "CharacterFoxAnimation",
        CHAR_ID.fio => "CharacterGoatAnimation",
        CHAR_ID.cathy => "CharacterCatAnimation",
        _ => "",
    };

    /// <summary>
    /// Carrot's name has no crop word here, though getAtlasName spells it out.
    /// </summary>
    public string getCropAnimationName(FARM_ID farmID) => farmID switch
    {
        FARM_ID.carrot => "CropAnimation",
        FARM_ID.potato => "CropPotatoAnimation",
        FARM_ID.fish => "CropFishAnimation",
        FARM_ID.zombie => "CropZombieAnimation",
        FARM_ID.robot => "CropRobotAnimation",
        _ => "",
    };

    public string getAtlasName(FARM_ID farmID) => farmID switch
    {
        FARM_ID.carrot => "CollectionCarrotAtlas",
        FARM_ID.potato => "CollectionPotatoAtlas",
        FARM_ID.fish => "CollectionFishAtlas",
        FARM_ID.zombie => "CollectionZombieAtlas",
        FARM_ID.robot => "CollectionRobotAtlas",
        _ => "",
    };
}
