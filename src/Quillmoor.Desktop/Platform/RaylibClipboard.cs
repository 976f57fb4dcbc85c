using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Platform;

/// <summary>The system clipboard through the window library; only used while the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string? getText()
    {
        string? text = Raylib.GetClipboardText_();
        return string.IsNullOrEmpty(text) ? null : text;
    }

    public void setText(string text) => Raylib.SetClipboardText(text);
}
