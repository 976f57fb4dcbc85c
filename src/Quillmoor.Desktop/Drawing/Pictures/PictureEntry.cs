namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>What the store knows of one art name: its design size, the size it is shown at now and the size it wants.</summary>
internal sealed class PictureEntry(string name, int designWidth, int designHeight)
{
    public string Name { get; } = name;

    public int DesignWidth { get; } = designWidth;

    public int DesignHeight { get; } = designHeight;

    /// <summary>The page it is drawn from, or none while it is not ready.</summary>
    public AtlasPage? Page { get; set; }

    public ShownPicture Shown { get; set; }

    /// <summary>The size step of what is shown now.</summary>
    public int ShownStep { get; set; }

    /// <summary>The size step asked of the workers, or none while nothing is asked.</summary>
    public int? WantedStep { get; set; }

    /// <summary>The frame it was last drawn in.</summary>
    public int LastDrawn { get; set; } = -1;

    /// <summary>The largest step it was drawn at since <see cref="WindowStart"/>, and in the window before.</summary>
    public int PeakStep { get; set; } = int.MinValue;

    public int PreviousPeakStep { get; set; } = int.MinValue;

    public int WindowStart { get; set; }

    /// <summary>Whether the other frames of its clip were asked for at the size it is drawn.</summary>
    public bool CompanionsAsked { get; set; }

    /// <summary>Whether its looks on the other farms were asked for at the size it is drawn.</summary>
    public bool CounterpartsAsked { get; set; }

    public PictureKey KeyAt(int step) => PaintSizing.KeyAt(Name, step, DesignWidth, DesignHeight);
}
