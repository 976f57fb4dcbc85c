using System.Runtime.Serialization;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>
/// An object the real serializer writes under any class name with any members: bad input a genuine
/// collection never produces, such as a map with a negative HashSize.
/// </summary>
[Serializable]
internal sealed class ForgedRecord(Type posingAs, Action<SerializationInfo> members) : ISerializable
{
    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.FullTypeName = posingAs.FullName!;
        info.AssemblyName = "mscorlib";
        members(info);
    }
}
