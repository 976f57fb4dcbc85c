namespace Quillmoor.Art.Crops;

/// <summary>
/// One frame of a crop's idle clip: a gentle breath with a blink, or the fever's quicker hop with
/// happy eyes, flushed cheeks and sparkles.
/// </summary>
internal readonly record struct CropPose(int Frame, bool Fever)
{
    public const int Frames = 4;

    private static readonly float[] _idleStretch = [0f, -0.035f, 0f, 0.03f];
    private static readonly float[] _feverStretch = [-0.06f, 0.05f, -0.045f, 0.035f];
    private static readonly float[] _feverLift = [0f, -5f, 0f, -3f];

    private int Index => Math.Clamp(Frame, 1, Frames) - 1;

    /// <summary>Vertical stretch: above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch => Fever ? _feverStretch[Index] : _idleStretch[Index];

    /// <summary>How far the crop hops off the ground, in design units (negative is up).</summary>
    public float Lift => Fever ? _feverLift[Index] : 0f;

    public bool EyesClosed => !Fever && Index == 2;

    /// <summary>The fever's frames with squeezed happy eyes.</summary>
    public bool Beaming => Fever && Index % 2 == 1;

    /// <summary>0 .. 1 through the clip, for things that turn or twinkle.</summary>
    public float Phase => Index / (float)Frames;
}
