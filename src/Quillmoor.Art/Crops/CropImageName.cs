namespace Quillmoor.Art.Crops;

/// <summary>
/// Reads an image name the game asks for into the crop, the kind of image and the frame. Besides the idle,
/// fever and icon names of every crop, it takes the two spellings the game uses for a farm's first crop
/// ("ui_icon_" + farm + "normal" in the upgrade shop) and the truck's order bubbles (farm + "_" + the
/// crop's name after the farm, "normal" for the first crop, + "_1").
/// </summary>
internal readonly record struct CropImageName(CropImageKind kind, CropEntry crop, int frame)
{
    public const string CropPrefix = "crop_";
    public const string IconPrefix = "ui_icon_";
    public const string CrownClip = "crop_max";
    public const string FeverSuffix = "_fever";

    private const string FirstCropWord = "normal";

    public static bool tryParse(string name, out CropImageName parsed)
    {
        parsed = default;
        if (name.StartsWith(IconPrefix, StringComparison.Ordinal))
        {
            return tryCrop(name[IconPrefix.Length..], out var crop) && set(CropImageKind.Icon, crop, 1, out parsed);
        }

        if (!tryFrame(name, out string clip, out int frame))
        {
            return false;
        }

        if (clip == CrownClip)
        {
            return set(CropImageKind.Crown, default, frame, out parsed);
        }

        if (clip.StartsWith(CropPrefix, StringComparison.Ordinal))
        {
            string rest = clip[CropPrefix.Length..];
            if (CropRoster.tryFind(rest, out var idle))
            {
                return set(CropImageKind.Idle, idle, frame, out parsed);
            }

            return rest.EndsWith(FeverSuffix, StringComparison.Ordinal)
                && CropRoster.tryFind(rest[..^FeverSuffix.Length], out var fever)
                && set(CropImageKind.Fever, fever, frame, out parsed);
        }

        return frame == 1 && tryTruckBubble(clip, out var bubble) && set(CropImageKind.Icon, bubble, 1, out parsed);
    }

    /// <summary>Frames of a clip this family draws (the idle, fever and crown clips), or 0.</summary>
    public static int clipFrames(string clipName) =>
        tryParse(clipName + "_1", out var first) && first.kind != CropImageKind.Icon ? CropPose.Frames : 0;

    private static bool tryFrame(string name, out string clip, out int frame)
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

    private static bool tryCrop(string name, out CropEntry crop)
    {
        if (CropRoster.tryFind(name, out crop))
        {
            return true;
        }

        return name.EndsWith(FirstCropWord, StringComparison.Ordinal) && tryFarm(name[..^FirstCropWord.Length], out crop);
    }

    private static bool tryTruckBubble(string clip, out CropEntry crop)
    {
        crop = default;
        int underscore = clip.IndexOf('_');
        if (underscore <= 0)
        {
            return false;
        }

        string word = clip[(underscore + 1)..];
        if (!tryFarm(clip[..underscore], out var first))
        {
            return false;
        }

        if (word == FirstCropWord)
        {
            crop = first;
            return true;
        }

        return CropRoster.tryFind(clip[..underscore] + word, out crop) && crop.level > 1;
    }

    private static bool tryFarm(string farm, out CropEntry crop)
    {
        crop = default;
        if (!Enum.TryParse<CropFarm>(farm, ignoreCase: false, out var parsed) || !Enum.IsDefined(parsed) || farm != parsed.ToString())
        {
            return false;
        }

        crop = CropRoster.of(parsed, 1);
        return true;
    }

    private static bool set(CropImageKind kind, CropEntry crop, int frame, out CropImageName parsed)
    {
        parsed = new CropImageName(kind, crop, frame);
        return true;
    }
}
