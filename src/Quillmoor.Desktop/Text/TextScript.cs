namespace Quillmoor.Desktop.Text;

/// <summary>
/// The writing systems the game's texts use; each wants a font that covers it. Later members are more
/// particular: a text with any of them needs that script's font (Japanese mixes Han and Kana, Korean may hold Han).
/// </summary>
public enum TextScript
{
    Latin,
    Han,
    Kana,
    Hangul,
}
