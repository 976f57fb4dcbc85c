using System.Runtime.InteropServices;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// One stream being written. It numbers objects, shares class metadata, places the library record and
/// orders referenced objects exactly as the class library's binary serializer does, so that equal inputs
/// give equal bytes.
/// </summary>
internal sealed class NrbfEncoder : IDisposable
{
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, (int id, int memberCount)> _metadata = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _comparers = new(StringComparer.Ordinal);
    private readonly Queue<(int id, INrbfPendingObject target)> _pending = new();
    private int _nextId = 1;
    private object? _previous;
    private int _previousId;
    private int _libraryId;

    public NrbfEncoder(NrbfLibrary library)
    {
        this.library = library;
    }

    public NrbfLibrary library { get; }

    public NrbfByteWriter output { get; } = new();

    /// <summary>The library record's id; only valid after <see cref="ensureLibrary"/>.</summary>
    public int libraryId => _libraryId;

    public void Dispose() => output.Dispose();

    /// <summary>Writes the whole stream for a root object into <see cref="output"/>.</summary>
    public void writeStream(object root, INrbfPendingObject rootWriter)
    {
        int rootId = referenceId(root, out _);
        output.writeByte(NrbfRecords.serializedStreamHeader);
        output.writeInt32(rootId);
        output.writeInt32(-1);
        output.writeInt32(1);
        output.writeInt32(0);
        _pending.Enqueue((rootId, rootWriter));
        while (_pending.TryDequeue(out var next))
        {
            next.target.write(this, next.id);
        }

        output.writeByte(NrbfRecords.messageEnd);
    }

    /// <summary>The id of a referenced object; every look-up but a repeat of the last one uses up a number.</summary>
    public int referenceId(object target, out bool isNew)
    {
        if (ReferenceEquals(target, _previous))
        {
            isNew = false;
            return _previousId;
        }

        int candidate = _nextId++;
        ref int id = ref CollectionsMarshal.GetValueRefOrAddDefault(_ids, target, out bool known);
        isNew = !known;
        if (isNew)
        {
            id = candidate;
        }

        _previous = target;
        _previousId = id;
        return id;
    }

    /// <summary>The id of a structure or enumeration value written in place: negative, never shared.</summary>
    public int valueId() => -_nextId++;

    /// <summary>Writes a reference to the object and queues the object itself the first time it is met.</summary>
    public void writeReference(object identity, INrbfPendingObject target)
    {
        int id = referenceId(identity, out bool isNew);
        if (isNew)
        {
            _pending.Enqueue((id, target));
        }

        output.writeByte(NrbfRecords.memberReference);
        output.writeInt32(id);
    }

    /// <summary>A string member: the string itself the first time this very string object is met, else a reference.</summary>
    public void writeStringMember(string value)
    {
        int id = referenceId(value, out bool isNew);
        if (isNew)
        {
            output.writeByte(NrbfRecords.binaryObjectString);
            output.writeInt32(id);
            output.writeString(value);
        }
        else
        {
            output.writeByte(NrbfRecords.memberReference);
            output.writeInt32(id);
        }
    }

    /// <summary>The one comparer object of a key type, shared by every map of that key type in the stream.</summary>
    public object comparer(string typeName)
    {
        if (!_comparers.TryGetValue(typeName, out var token))
        {
            token = new object();
            _comparers.Add(typeName, token);
        }

        return token;
    }

    /// <summary>Writes the library record before the first record that names one of the game's types.</summary>
    public void ensureLibrary()
    {
        if (_libraryId != 0)
        {
            return;
        }

        _libraryId = referenceId(new object(), out _);
        output.writeByte(NrbfRecords.binaryLibrary);
        output.writeInt32(_libraryId);
        output.writeString(library.name);
    }

    /// <summary>
    /// Starts an object record. When the first object written of this class had the same member count, this
    /// writes the short record that points at its metadata and answers true; otherwise the caller writes the full one.
    /// Only the first object of a class is remembered, as the serializer does.
    /// </summary>
    public bool tryWriteWithKnownMetadata(int id, string typeName, int memberCount)
    {
        if (_metadata.TryGetValue(typeName, out var known) && known.memberCount == memberCount)
        {
            output.writeByte(NrbfRecords.classWithId);
            output.writeInt32(id);
            output.writeInt32(known.id);
            return true;
        }

        _metadata.TryAdd(typeName, (id, memberCount));
        return false;
    }
}
