using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// The game service's saved games on a computer: a slot is a file of its name in one folder, which the player may
/// keep in a folder synced between machines. A commit replaces the file atomically. The game's own default folder is
/// made when first needed; a folder the player chose is never made, since a missing one is most likely a synced drive
/// that is not there, and a slot written under the bare mount point would never reach the other machine.
/// </summary>
public sealed class CloudFolder(string folder, bool isChosenByPlayer, IEngineLog log) : ICloudSlotStore
{
    public string Folder => folder;

    public bool open(string slotName)
    {
        if (PathOf(slotName) == null)
        {
            return false;
        }

        if (Directory.Exists(folder))
        {
            return true;
        }

        if (isChosenByPlayer)
        {
            log.Log("cloud: the folder " + folder + " is not there; nothing was opened");
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("cloud: the folder " + folder + " could not be made (" + FileProblems.Words(FileProblems.Of(error, folder)) + ")");
            return false;
        }
    }

    public bool commit(string slotName, byte[] data)
    {
        if (PathOf(slotName) is not { } path)
        {
            return false;
        }

        try
        {
            AtomicFile.Write(path, data);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("cloud: " + path + " could not be written (" + FileProblems.Words(FileProblems.Of(error, folder)) + "); the slot keeps what it held");
            return false;
        }
    }

    public byte[]? read(string slotName)
    {
        if (PathOf(slotName) is not { } path || !Directory.Exists(folder))
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            // A slot never written holds nothing.
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("cloud: " + path + " could not be read (" + FileProblems.Words(FileProblems.Of(error, folder)) + ")");
            return null;
        }
    }

    // Only a plain file name names a slot: no name leads out of the folder.
    private string? PathOf(string slotName) =>
        slotName.Length > 0 && Path.GetFileName(slotName) == slotName && !slotName.StartsWith('.') ? Path.Combine(folder, slotName) : null;
}
