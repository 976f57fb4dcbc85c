using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>The player's documents folder, where an exported save is written for the player to carry.</summary>
public interface IDocumentsFolder
{
    /// <summary>Writes a new file of that plain name (never over another); answers where it went, or why it could not.</summary>
    (string? path, FileProblem problem) writeText(string fileName, string text);
}
