using Quillmoor.Art.Crops;

namespace Quillmoor.Art;

/// <summary>
/// Guesses which pictures are drawn soon after one is: the other frames of its clip (and for a crop its fever
/// clip), and the same picture on the other farms, so a host can paint them before they are asked for.
/// </summary>
public sealed class ArtForesight(ArtCatalog catalog)
{
    /// <summary>The other frames of the picture's clip; for a crop's idle or fever frame, the frames of both clips.</summary>
    public IReadOnlyList<string> CompanionsOf(string name)
    {
        var names = new List<string>();
        if (CropImageName.TryParse(name, out var crop) && crop.Kind is CropImageKind.Idle or CropImageKind.Fever)
        {
            for (int frame = 1; frame <= CropPose.Frames; frame++)
            {
                names.Add(CropImageName.CropPrefix + crop.Crop.Name + "_" + frame);
                names.Add(CropImageName.CropPrefix + crop.Crop.Name + CropImageName.FeverSuffix + "_" + frame);
            }
        }
        else
        {
            AddClipFrames(name, names);
        }

        names.Remove(name);
        return names;
    }

    /// <summary>
    /// The picture's counterparts on the other farms (the farm's name swapped in the picture's name); for a crop's
    /// idle frame, that frame of every crop of every farm, since any may grow on a board.
    /// </summary>
    public IReadOnlyList<string> CounterpartsOf(string name)
    {
        var names = new List<string>();
        if (CropImageName.TryParse(name, out var crop) && crop.Kind == CropImageKind.Idle)
        {
            foreach (var entry in CropRoster.All)
            {
                names.Add(CropImageName.CropPrefix + entry.Name + "_" + crop.Frame);
            }
        }
        else
        {
            foreach (string farm in ArtNames.Farms)
            {
                int at = FarmTokenAt(name, farm);
                if (at < 0)
                {
                    continue;
                }

                foreach (string other in ArtNames.Farms)
                {
                    string swapped = name[..at] + other + name[(at + farm.Length)..];
                    if (other != farm && catalog.Draws(swapped))
                    {
                        names.Add(swapped);
                    }
                }
            }
        }

        names.Remove(name);
        return names;
    }

    private void AddClipFrames(string name, List<string> names)
    {
        string stem = name.TrimEnd("0123456789".ToCharArray());
        if (stem.Length == name.Length || stem.Length == 0)
        {
            return;
        }

        // A clip's frames are clip + "_" + n; a flip-book's are its base (which ends in "_") + n.
        int frames = stem.EndsWith('_') && catalog.ClipFrames(stem[..^1]) is var clipFrames and > 0 ? clipFrames : catalog.ClipFrames(stem);
        for (int frame = 1; frame <= frames; frame++)
        {
            names.Add(stem + frame);
        }
    }

    /// <summary>Where the farm's name stands as a word of the picture's name (between underscores, or before a number), or -1.</summary>
    private static int FarmTokenAt(string name, string farm)
    {
        for (int at = name.IndexOf(farm, StringComparison.Ordinal); at >= 0; at = name.IndexOf(farm, at + 1, StringComparison.Ordinal))
        {
            int end = at + farm.Length;
            bool startsWord = at == 0 || name[at - 1] == '_';
            bool endsWord = end == name.Length || name[end] == '_' || char.IsAsciiDigit(name[end]);
            if (startsWord && endsWord)
            {
                return at;
            }
        }

        return -1;
    }
}
