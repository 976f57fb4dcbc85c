/*
 * Keeps written texts in a dictionary by file name, open to readers through a live read-only view,
 * and numbers a name already taken so that no earlier text is overwritten.
 */
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>Documents kept as long as the game: what a host without files offers.</summary>
public sealed class MemoryDocumentsFolder : IDocumentsFolder
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> files => _files;

    public (string? path, FileProblem problem) writeText(string fileName, string text)
    {
        string name = fileName;
        for (int n = 2; _files.ContainsKey(name); n++)
        {
            // Built from fileName each time, so suffixes never pile up: a.txt, a-2.txt, a-3.txt.
            name = Path.GetFileNameWithoutExtension(fileName) + "-" + n + Path.GetExtension(fileName);
        }

        _files[name] = text;
        return (name, FileProblem.Other);
    }
}
