namespace Quillmoor.Text;

/// <summary>A thing's name and its description, each in every language.</summary>
public sealed record NameAndDescription(LocalizedText name, LocalizedText description);
