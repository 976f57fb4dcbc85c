namespace Quillmoor.Art.Crops;

/// <summary>A crop's face: which eyes, mouth and extras it wears.</summary>
internal enum Mood
{
    Smile,
    Happy,
    Grin,
    Wink,
    Cool,
    Angry,
    Sleepy,
    Surprised,
    Dizzy,
    Love,
    Cry,
    Determined,
    Smug,
    Sick,
}
