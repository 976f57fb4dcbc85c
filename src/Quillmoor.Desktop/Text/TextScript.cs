namespace Quillmoor.Desktop.Text;

/// <summary>The writing systems the game's texts use; each wants a font that covers it.</summary>
public enum TextScript
{
    Latin,
    Hangul,
    Kana,
    Han,
}
