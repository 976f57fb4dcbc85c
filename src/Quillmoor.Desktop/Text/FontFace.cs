namespace Quillmoor.Desktop.Text;

/// <summary>One face of an installed font file; collections (.ttc) hold several, by index.</summary>
public sealed record FontFace(string file, int index);
