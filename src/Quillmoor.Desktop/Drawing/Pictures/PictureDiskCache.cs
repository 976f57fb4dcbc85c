using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quillmoor.Art;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Painted pictures kept on disk, so a later start loads them instead of painting. Files live in a folder of the
/// art's version; each holds the name, size and the compressed pixels. A file that is missing, damaged or for
/// another picture reads as none, and the picture is painted again. Beside them is the list of the pictures the last
/// start showed first, so the next one can load them while the game is still being built. Safe to use from several
/// threads at once.
/// </summary>
internal sealed class PictureDiskCache
{
    private const string FirstFrameFile = "first-frame.txt";

    // A longer list is not a first frame's: it is read no further.
    private const int MostFirstFramePictures = 1024;

    private static readonly byte[] _magic = "QMPIC1\n"u8.ToArray();

    private readonly string _folder;

    public PictureDiskCache(string root, string artVersion)
    {
        _folder = Path.Combine(root, artVersion);
        this.Root = root;
    }

    public string Root { get; }

    /// <summary>The pixels of the picture, or none when the file is missing or cannot be trusted.</summary>
    public ArtImage? Load(PictureKey key)
    {
        string path = PathOf(key);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            return Read(file, key);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Whether a file for the picture is there (it may still turn out damaged when loaded).</summary>
    public bool Has(PictureKey key) => File.Exists(PathOf(key));

    /// <summary>Writes the pixels to a temporary file, flushes it to disk and renames it into place; false when that failed.</summary>
    public bool Store(PictureKey key, ArtImage image)
    {
        string path = PathOf(key);
        string temporary = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Write(file, key, image);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Keeps the list of the pictures a first frame showed, written whole or not at all; false when that failed.</summary>
    public bool KeepFirstFrame(IEnumerable<PictureKey> keys)
    {
        string path = Path.Combine(_folder, FirstFrameFile);
        string temporary = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllLines(temporary, keys.Distinct().Select(key => string.Create(CultureInfo.InvariantCulture, $"{key.Width}\t{key.Height}\t{key.Name}")));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>The pictures the last start showed first; none when it kept no list or the list cannot be read.</summary>
    public IReadOnlyList<PictureKey> FirstFrame()
    {
        var keys = new List<PictureKey>();
        try
        {
            foreach (string line in File.ReadLines(Path.Combine(_folder, FirstFrameFile)).Take(MostFirstFramePictures))
            {
                string[] parts = line.Split('\t');
                if (parts.Length == 3 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width) && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height) && width > 0 && height > 0 && parts[2].Length > 0)
                {
                    keys.Add(new PictureKey(parts[2], width, height));
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No list: nothing is loaded ahead.
        }

        return keys;
    }

    /// <summary>Removes the folders of other art versions: their pictures will never be asked for again.</summary>
    public void ForgetOtherVersions()
    {
        try
        {
            if (!Directory.Exists(Root))
            {
                return;
            }

            foreach (string folder in Directory.GetDirectories(Root))
            {
                if (!string.Equals(Path.GetFullPath(folder), Path.GetFullPath(_folder), StringComparison.Ordinal))
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game may be using them; they go next time.
        }
    }

    public string PathOf(PictureKey key)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(key.Name + "\n" + key.Width + "x" + key.Height));
        return Path.Combine(_folder, Convert.ToHexStringLower(hash, 0, 16) + ".pic");
    }

    private static void Write(Stream file, PictureKey key, ArtImage image)
    {
        byte[] name = Encoding.UTF8.GetBytes(key.Name);
        Span<byte> header = stackalloc byte[12];
        BinaryPrimitives.WriteInt32LittleEndian(header, key.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], key.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], name.Length);
        file.Write(_magic);
        file.Write(header);
        file.Write(name);
        using var packed = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true);
        packed.Write(image.Rgba);
    }

    private static ArtImage? Read(Stream file, PictureKey key)
    {
        Span<byte> magic = stackalloc byte[7];
        file.ReadExactly(magic);
        Span<byte> header = stackalloc byte[12];
        file.ReadExactly(header);
        int width = BinaryPrimitives.ReadInt32LittleEndian(header);
        int height = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        if (!magic.SequenceEqual(_magic) || width != key.Width || height != key.Height || nameLength is < 0 or > 4096)
        {
            return null;
        }

        byte[] name = new byte[nameLength];
        file.ReadExactly(name);
        if (Encoding.UTF8.GetString(name) != key.Name)
        {
            return null;
        }

        // The stream's own check sum fails a file that was cut short or written over.
        byte[] rgba = new byte[width * height * 4];
        using var packed = new ZLibStream(file, CompressionMode.Decompress);
        packed.ReadExactly(rgba);
        return packed.Read(new byte[1]) == 0 ? new ArtImage(width, height, rgba, premultiplied: true) : null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless; the name of the next one differs.
        }
    }
}
