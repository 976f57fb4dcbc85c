using System.Text;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>The player's documents folder for exported saves: $XDG_DOCUMENTS_DIR/Quillmoor, else ~/Documents/Quillmoor.</summary>
public sealed class DocumentsFolder(string folder) : IDocumentsFolder
{
    public string Folder { get; } = folder;

    public static DocumentsFolder ForThisUser() => new(XdgFolders.DocumentsFolder());

    /// <summary>Only a plain file name is taken, so a name cannot lead out of the folder; an existing file is never replaced.</summary>
    public (string? path, FileProblem problem) writeText(string fileName, string text)
    {
        if (Path.GetFileName(fileName) != fileName || fileName.StartsWith('.'))
        {
            return (null, FileProblem.Other);
        }

        try
        {
            string path = Path.Combine(Folder, fileName);
            for (int n = 2; File.Exists(path); n++)
            {
                path = Path.Combine(Folder, Path.GetFileNameWithoutExtension(fileName) + "-" + n + Path.GetExtension(fileName));
            }

            AtomicTextFile.Write(path, Encoding.UTF8.GetBytes(text), overwrite: false);
            return (path, FileProblem.Other);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, FileProblems.Of(error, Folder));
        }
    }
}
