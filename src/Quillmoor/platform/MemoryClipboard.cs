namespace Quillmoor.Platform;

/// <summary>A clipboard of the game's own, for a host that has none.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    public string? getText() => _text;

    public void setText(string text) => _text = text;
}
