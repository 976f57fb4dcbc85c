namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>What the store knows of one art name: its design size, the size it is shown at now and the size it wants.</summary>
internal sealed class PictureEntry(string name, int designWidth, int designHeight)
{
    public string name { get; } = name;

    public int designWidth { get; } = designWidth;

    public int designHeight { get; } = designHeight;

    /// <summary>The page it is drawn from, or none while it is not ready.</summary>
    public AtlasPage? page { get; set; }

    public ShownPicture shown { get; set; }

    /// <summary>The size step of what is shown now.</summary>
    public int shownStep { get; set; }

    /// <summary>The size step asked of the workers, or none while nothing is asked.</summary>
    public int? wantedStep { get; set; }

    /// <summary>The frame it was last drawn in.</summary>
    public int lastDrawn { get; set; } = -1;

    /// <summary>The largest step it was drawn at since <see cref="windowStart"/>, and in the window before.</summary>
    public int peakStep { get; set; } = int.MinValue;

    public int previousPeakStep { get; set; } = int.MinValue;

    public int windowStart { get; set; }

    /// <summary>Whether the other frames of its clip were asked for at the size it is drawn.</summary>
    public bool companionsAsked { get; set; }

    /// <summary>Whether its looks on the other farms were asked for at the size it is drawn.</summary>
    public bool counterpartsAsked { get; set; }

    public PictureKey keyAt(int step) => PaintSizing.keyAt(name, step, designWidth, designHeight);
}
