using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>
/// Every name the game asks for, mapped to the family that paints it. An unknown name gets a loud
/// placeholder (magenta with its name) and one log line, so a missing painter is seen, never a crash.
/// </summary>
public sealed class ArtCatalog
{
    /// <summary>How the log line about a name no family paints begins; the name follows in double quotes.</summary>
    public const string PlaceholderLinePrefix = "art: no painter for ";

    private const int PlaceholderSize = 96;

    private readonly IReadOnlyList<IPainterFamily> _families;
    private readonly Action<string> _log;
    private readonly HashSet<string> _reportedMissing = [];

    public ArtCatalog(IReadOnlyList<IPainterFamily> families, Action<string> log)
    {
        _families = families;
        _log = log;
    }

    /// <summary>The game's catalog: every family, each painting on first use (the host caches the pixels).</summary>
    public static ArtCatalog CreateDefault(Action<string> log) => new(DefaultFamilies(), log);

    /// <summary>The game's families in lookup order.</summary>
    public static IReadOnlyList<IPainterFamily> DefaultFamilies() =>
    [
        // First, so "crop_*" and the crop icons reach it before any wider pattern.
        new Crops.CropFamily(),
        new Tiles.TileFamily(),
        new Scenery.SceneryFamily(),
        new Scenery.WeatherFamily(),
        new Characters.CharacterFamily(),
        new Pets.PetFamily(),
        new Boxes.BoxFamily(),
        new Coins.CoinFamily(),
        new Truck.TruckFamily(),
        new Interface.MissionIconFamily(),
        new Interface.GaugeFamily(),
        new Interface.SignFamily(),
        new Interface.ButtonFamily(),
        new Interface.PanelFamily(),
        new Interface.DesktopFamily(),
        new Effects.EffectFamily(),
        new Gods.GodFamily(),
        new Scenes.EventSceneFamily(),
        new Lettering.LetteredFamily(),
    ];

    /// <summary>The family that draws the name, or none.</summary>
    public IPainterFamily? FamilyOf(string name)
    {
        foreach (var family in _families)
        {
            if (family.Draws(name))
            {
                return family;
            }
        }

        return null;
    }

    public bool Draws(string name) => FamilyOf(name) != null;

    /// <summary>The size of what <see cref="Paint"/> gives: the placeholder's for a name no family draws, so it shows.</summary>
    public (int width, int height) SizeOf(string name) => FamilyOf(name)?.SizeOf(name) ?? (PlaceholderSize, PlaceholderSize);

    public int ClipFrames(string clipName)
    {
        foreach (var family in _families)
        {
            int frames = family.ClipFrames(clipName);
            if (frames > 0)
            {
                return frames;
            }
        }

        return 0;
    }

    /// <summary>The painted image at its design size, or the placeholder for a name no family draws.</summary>
    public ArtImage Paint(string name) => Paint(name, ArtTarget.Natural(SizeOf(name)));

    /// <summary>
    /// The painted image scaled to fill the target, or the placeholder for a name no family draws. Safe to call from
    /// several threads at once: painters share no mutable state but the locked typeface table.
    /// </summary>
    public ArtImage Paint(string name, ArtTarget target)
    {
        var family = FamilyOf(name);
        if (family != null)
        {
            return family.Paint(name, target);
        }

        lock (_reportedMissing)
        {
            if (_reportedMissing.Add(name))
            {
                _log(PlaceholderLinePrefix + "\"" + name + "\"; showing a placeholder");
            }
        }

        return PaintPlaceholder(name, target);
    }

    public static bool IsPlaceholder(ArtImage image) =>
        image.Width == PlaceholderSize && image.Height == PlaceholderSize && image.Rgba[0] == 255 && image.Rgba[1] == 0 && image.Rgba[2] == 255;

    private static ArtImage PaintPlaceholder(string name, ArtTarget target)
    {
        using var surface = SkiaSurfaceCanvas.ScaledFor(target, PlaceholderSize, PlaceholderSize);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(255, 0, 255));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        float y = 16;
        for (int start = 0; start < name.Length && y < PlaceholderSize; start += 14, y += 13)
        {
            canvas.DrawText(name.Substring(start, Math.Min(14, name.Length - start)), 4, y, font, paint);
        }

        return surface.ToImage();
    }
}
