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

    public bool draws(string name) => CropImageName.tryParse(name, out _);

    public (int width, int height) sizeOf(string name)
    {
        if (!CropImageName.tryParse(name, out var parsed))
        {
            return (FrameSize, FrameSize);
        }

        return parsed.kind switch
        {
            CropImageKind.Icon => (IconSize, IconSize),
            CropImageKind.Crown => (CropMaxCrown.Width, CropMaxCrown.Height),
            _ => (FrameSize, FrameSize),
        };
    }

    public ArtImage paint(string name) => paint(name, ArtTarget.natural(sizeOf(name)));

    public ArtImage paint(string name, ArtTarget target)
    {
        if (!CropImageName.tryParse(name, out var parsed))
        {
            // The catalog only asks for names this family draws; anything else gets the first crop.
            parsed = new CropImageName(CropImageKind.Icon, CropRoster.of(CropFarm.carrot, 1), 1);
        }

        if (parsed.kind == CropImageKind.Crown)
        {
            return CropMaxCrown.paint(parsed.frame, target);
        }

        var recipe = CropRecipes.of(parsed.crop);
        var pose = new CropPose(parsed.frame, parsed.kind == CropImageKind.Fever);
        return parsed.kind == CropImageKind.Icon
            ? CropPainter.paint(parsed.crop, recipe, pose, target, IconSize, IconSpan, growsWithLevel: false)
            : CropPainter.paint(parsed.crop, recipe, pose, target, FrameSize, FrameSpan, growsWithLevel: true);
    }

    public int clipFrames(string clipName) => CropImageName.clipFrames(clipName);
}
