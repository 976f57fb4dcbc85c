namespace Quillmoor.Art.Crops;

/// <summary>
/// Reads an image name the game asks for into the crop, the kind of image and the frame. Besides the idle,
/// fever and icon names of every crop, it takes the two spellings the game uses for a farm's first crop
/// ("ui_icon_" + farm + "normal" in the upgrade shop) and the truck's order bubbles (farm + "_" + the
/// crop's name after the farm, "normal" for the first crop, + "_1").
/// </summary>
internal readonly record struct CropImageName(CropImageKind Kind, CropEntry Crop, int Frame)
{
    public const string CropPrefix = "crop_";
    public const string IconPrefix = "ui_icon_";
    public const string CrownClip = "crop_max";
    public const string FeverSuffix = "_fever";

    private const string FirstCropWord = "normal";

    public static bool TryParse(string name, out CropImageName parsed)
    {
        parsed = default;
        if (name.StartsWith(IconPrefix, StringComparison.Ordinal))
        {
            return TryCrop(name[IconPrefix.Length..], out var crop) && Set(CropImageKind.Icon, crop, 1, out parsed);
        }

        if (!TryFrame(name, out string clip, out int frame))
        {
            return false;
        }

        if (clip == CrownClip)
        {
            return Set(CropImageKind.Crown, default, frame, out parsed);
        }

        if (clip.StartsWith(CropPrefix, StringComparison.Ordinal))
        {
            string rest = clip[CropPrefix.Length..];
            if (CropRoster.TryFind(rest, out var idle))
            {
                return Set(CropImageKind.Idle, idle, frame, out parsed);
            }

            return rest.EndsWith(FeverSuffix, StringComparison.Ordinal)
                && CropRoster.TryFind(rest[..^FeverSuffix.Length], out var fever)
                && Set(CropImageKind.Fever, fever, frame, out parsed);
        }

        return frame == 1 && TryTruckBubble(clip, out var bubble) && Set(CropImageKind.Icon, bubble, 1, out parsed);
    }

    /// <summary>Frames of a clip this family draws (the idle, fever and crown clips), or 0.</summary>
    public static int ClipFrames(string clipName) =>
        TryParse(clipName + "_1", out var first) && first.Kind != CropImageKind.Icon ? CropPose.Frames : 0;

    private static bool TryFrame(string name, out string clip, out int frame)
    {
        clip = "";
        frame = 0;
        int underscore = name.LastIndexOf('_');
        if (underscore <= 0 || underscore == name.Length - 1 || name.Length - underscore > 2)
        {
            return false;
        }

        frame = name[underscore + 1] - '0';
        clip = name[..underscore];
        return frame is >= 1 and <= CropPose.Frames;
    }

    private static bool TryCrop(string name, out CropEntry crop)
    {
        if (CropRoster.TryFind(name, out crop))
        {
            return true;
        }

        return name.EndsWith(FirstCropWord, StringComparison.Ordinal) && TryFarm(name[..^FirstCropWord.Length], out crop);
    }

    private static bool TryTruckBubble(string clip, out CropEntry crop)
    {
        crop = default;
        int underscore = clip.IndexOf('_');
        if (underscore <= 0)
        {
            return false;
        }

        string word = clip[(underscore + 1)..];
        if (!TryFarm(clip[..underscore], out var first))
        {
            return false;
        }

        if (word == FirstCropWord)
        {
            crop = first;
            return true;
        }

        return CropRoster.TryFind(clip[..underscore] + word, out crop) && crop.Level > 1;
    }

    private static bool TryFarm(string farm, out CropEntry crop)
    {
        crop = default;
        if (!Enum.TryParse<CropFarm>(farm, ignoreCase: false, out var parsed) || !Enum.IsDefined(parsed) || farm != parsed.ToString())
        {
            return false;
        }

        crop = CropRoster.Of(parsed, 1);
        return true;
    }

    private static bool Set(CropImageKind kind, CropEntry crop, int frame, out CropImageName parsed)
    {
        parsed = new CropImageName(kind, crop, frame);
        return true;
    }
}
