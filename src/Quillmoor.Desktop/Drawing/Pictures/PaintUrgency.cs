namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>How soon a picture is wanted: the workers take every job of a more urgent kind first.</summary>
internal enum PaintUrgency
{
    /// <summary>Drawn this frame and not ready yet.</summary>
    Now,

    /// <summary>Likely drawn within moments (the other frames of a clip being drawn): uploaded when ready.</summary>
    Soon,

    /// <summary>Likely drawn later (another farm's pictures): painted into the disk cache only.</summary>
    Later,
}
