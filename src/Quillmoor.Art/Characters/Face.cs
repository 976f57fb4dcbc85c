namespace Quillmoor.Art.Characters;

/// <summary>The face a farmer makes.</summary>
public enum Face
{
    Smile,
    Happy,
    Blink,
    Talk,
    Wow,
    Chew,
}
