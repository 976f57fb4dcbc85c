namespace Quillmoor.Platform;

/// <summary>The system clipboard's text.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or none when it holds no text.</summary>
    string? getText();

    void setText(string text);
}
