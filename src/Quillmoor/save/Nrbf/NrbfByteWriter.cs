using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// The serializer's working buffer. It grows the way a memory stream grows under the serializer's writes
/// (to at least 256 bytes, else to twice its size, else to exactly what one large write needs), because the
/// whole buffer, zero bytes included, is what the game stores. The bytes themselves sit in a pooled array;
/// dispose the writer to give it back.
/// </summary>
internal sealed class NrbfByteWriter : IDisposable
{
    // Strings this short go out as one small write; longer ones as a length prefix, byte by byte, then their text.
    private const int shortStringLength = 127 / 3;

    // Text longer than this is written in pieces of at most this many bytes.
    private const int largestPiece = 64 * 1024;

    private byte[] _storage = ArrayPool<byte>.Shared.Rent(4096);
    private int _length;
    private int _capacity;

    /// <summary>The serializer's whole buffer: the stream followed by zero bytes up to its capacity.</summary>
    public byte[] toBuffer()
    {
        var buffer = new byte[_capacity];
        _storage.AsSpan(0, _length).CopyTo(buffer);
        return buffer;
    }

    /// <summary>Base64 of the whole buffer, without making the buffer itself.</summary>
    public string toBase64()
    {
        growStorage(_capacity);
        _storage.AsSpan(_length, _capacity - _length).Clear();
        return Convert.ToBase64String(_storage.AsSpan(0, _capacity));
    }

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(_storage);
        _storage = [];
    }

    public void writeByte(byte value)
    {
        reserve(1)[0] = value;
    }

    public void writeInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(reserve(4), value);
    }

    public void writeInt64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(reserve(8), value);
    }

    public void writeBoolean(bool value) => writeByte(value ? (byte)1 : (byte)0);

    /// <summary>A length-prefixed UTF-8 string, written in the same pieces as the serializer writes it.</summary>
    public void writeString(string value)
    {
        if (value.Length <= shortStringLength)
        {
            Span<byte> piece = stackalloc byte[128];
            int count = Encoding.UTF8.GetBytes(value, piece[1..]);
            piece[0] = (byte)count;
            piece[..(count + 1)].CopyTo(reserve(count + 1));
            return;
        }

        int total = Encoding.UTF8.GetByteCount(value);
        for (uint rest = (uint)total; ; rest >>= 7)
        {
            if (rest < 0x80)
            {
                writeByte((byte)rest);
                break;
            }

            writeByte((byte)(rest | 0x80));
        }

        if (total <= largestPiece)
        {
            Encoding.UTF8.GetBytes(value, reserve(total));
            return;
        }

        ReadOnlySpan<char> chars = value;
        while (!chars.IsEmpty)
        {
            int taken = charsFitting(chars, largestPiece);
            var text = chars[..taken];
            Encoding.UTF8.GetBytes(text, reserve(Encoding.UTF8.GetByteCount(text)));
            chars = chars[taken..];
        }
    }

    /// <summary>How many chars, whole code points only, encode into at most <paramref name="limit"/> bytes.</summary>
    private static int charsFitting(ReadOnlySpan<char> chars, int limit)
    {
        int bytes = 0;
        int i = 0;
        while (i < chars.Length)
        {
            int width = 1;
            int size;
            char c = chars[i];
            if (c < 0x80)
            {
                size = 1;
            }
            else if (c < 0x800)
            {
                size = 2;
            }
            else if (char.IsHighSurrogate(c) && i + 1 < chars.Length && char.IsLowSurrogate(chars[i + 1]))
            {
                size = 4;
                width = 2;
            }
            else
            {
                size = 3;
            }

            if (bytes + size > limit)
            {
                break;
            }

            bytes += size;
            i += width;
        }

        return i;
    }

    /// <summary>Room for one write of <paramref name="count"/> bytes at the end, growing as a memory stream does.</summary>
    private Span<byte> reserve(int count)
    {
        int end = _length + count;
        if (end > _capacity)
        {
            _capacity = Math.Max(Math.Max(end, 256), 2 * _capacity);
        }

        growStorage(end);

        var room = _storage.AsSpan(_length, count);
        _length = end;
        return room;
    }

    private void growStorage(int size)
    {
        if (size <= _storage.Length)
        {
            return;
        }

        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(size, 2 * _storage.Length));
        _storage.AsSpan(0, _length).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(_storage);
        _storage = larger;
    }
}
