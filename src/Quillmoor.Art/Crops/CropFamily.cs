namespace Quillmoor.Art.Crops;

/// <summary>
/// The crops of all five farms: for every crop its idle clip ("crop_" + name + "_1" .. "_4"), its fever clip
/// ("crop_" + name + "_fever_1" .. "_4") and its icon ("ui_icon_" + name), and the maximum-level crown
/// ("crop_max_1" .. "_4"). Every image is painted when asked for; the host keeps what it needs.
/// </summary>
public sealed class CropFamily : IPainterFamily
{
    public const int FrameSize = 160;
    public const int IconSize = 128;

    // Design units across a board frame and, tighter so it reads at small sizes, across an icon.
    private const float FrameSpan = 108f;
    private const float IconSpan = 102f;

    public bool Draws(string name) => CropImageName.TryParse(name, out _);

    public (int width, int height) SizeOf(string name)
    {
        if (!CropImageName.TryParse(name, out var parsed))
        {
            return (FrameSize, FrameSize);
        }

        return parsed.Kind switch
        {
            CropImageKind.Icon => (IconSize, IconSize),
            CropImageKind.Crown => (CropMaxCrown.Width, CropMaxCrown.Height),
            _ => (FrameSize, FrameSize),
        };
    }

    public ArtImage Paint(string name) => Paint(name, ArtTarget.Natural(SizeOf(name)));

    public ArtImage Paint(string name, ArtTarget target)
    {
        if (!CropImageName.TryParse(name, out var parsed))
        {
            // The catalog only asks for names this family draws; anything else gets the first crop.
            parsed = new CropImageName(CropImageKind.Icon, CropRoster.Of(CropFarm.carrot, 1), 1);
        }

        if (parsed.Kind == CropImageKind.Crown)
        {
            return CropMaxCrown.Paint(parsed.Frame, target);
        }

        var recipe = CropRecipes.Of(parsed.Crop);
        var pose = new CropPose(parsed.Frame, parsed.Kind == CropImageKind.Fever);
        return parsed.Kind == CropImageKind.Icon
            ? CropPainter.Paint(parsed.Crop, recipe, pose, target, IconSize, IconSpan, growsWithLevel: false)
            : CropPainter.Paint(parsed.Crop, recipe, pose, target, FrameSize, FrameSpan, growsWithLevel: true);
    }

    public int ClipFrames(string clipName) => CropImageName.ClipFrames(clipName);
}
