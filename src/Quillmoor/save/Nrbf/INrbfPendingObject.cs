namespace Quillmoor.Save.Nrbf;

/// <summary>An object that a member refers to; the serializer writes it after the object that refers to it.</summary>
internal interface INrbfPendingObject
{
    void write(NrbfEncoder encoder, int id);
}
