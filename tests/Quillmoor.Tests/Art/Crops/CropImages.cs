using Quillmoor.Art;

namespace Quillmoor.Tests.Art.Crops;

/// <summary>Pixel checks shared by the crop tests.</summary>
internal static class CropImages
{
    public static int opaquePixels(ArtImage image)
    {
        int count = 0;
        for (int i = 3; i < image.rgba.Length; i += 4)
        {
            if (image.rgba[i] > 16)
            {
                count++;
            }
        }

        return count;
    }

    public static int distinctColours(ArtImage image)
    {
        var colours = new HashSet<int>();
        for (int i = 0; i < image.rgba.Length; i += 4)
        {
            if (image.rgba[i + 3] > 200)
            {
                colours.Add((image.rgba[i] >> 3) | ((image.rgba[i + 1] >> 3) << 5) | ((image.rgba[i + 2] >> 3) << 10));
            }
        }

        return colours.Count;
    }

    /// <summary>The share of pixels that differ clearly between two images of the same size.</summary>
    public static double differingShare(ArtImage a, ArtImage b)
    {
        int differing = 0;
        for (int i = 0; i < a.rgba.Length; i += 4)
        {
            for (int channel = 0; channel < 4; channel++)
            {
                if (Math.Abs(a.rgba[i + channel] - b.rgba[i + channel]) > 40)
                {
                    differing++;
                    break;
                }
            }
        }

        return differing / (double)(a.width * a.height);
    }
}
