using System.Runtime.Serialization.Formatters.Binary;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>The class library's binary serializer, used only to prove the codec: the game never runs it.</summary>
internal static class RealSerializer
{
#pragma warning disable SYSLIB0011 // The serializer is the reference the codec is measured against.
    /// <summary>The serializer's whole working buffer, trailing zero bytes included, as the game stores it.</summary>
    public static byte[] Serialize(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.GetBuffer();
    }

    public static object Deserialize(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));
#pragma warning restore SYSLIB0011
}
