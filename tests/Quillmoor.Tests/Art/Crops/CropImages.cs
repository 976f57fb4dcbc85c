/*
 * Measures images by stepping through their RGBA bytes four at a time: covered pixels, distinct
 * colours and clear differences.
 */
using Quillmoor.Art;

namespace Quillmoor.Tests.Art.Crops;

/// <summary>Pixel checks shared by the crop tests.</summary>
internal static class CropImages
{
    public static int OpaquePixels(ArtImage image)
    {
        int count = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4)
        {
            // Alpha of 16 or less counts as empty, so faint edges do not add to the covered area.
            if (image.Rgba[i] > 16)
            {
                count++;
            }
        }

        return count;
    }

    public static int DistinctColours(ArtImage image)
    {
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i + 3] > 200)
            {
                // Keeps the top five bits of each channel, so near shades merge: (255, 128, 0)
                // packs to 31 + (16 << 5) = 543.
                colours.Add((image.Rgba[i] >> 3) | ((image.Rgba[i + 1] >> 3) << 5) | ((image.Rgba[i + 2] >> 3) << 10));
            }
        }

        return colours.Count;
    }

    /// <summary>The share of pixels that differ clearly between two images of the same size.</summary>
    public static double DifferingShare(ArtImage a, ArtImage b)
    {
        // The loop follows the first image's length, so the second must be at least as large.
        int differing = 0;
        for (int i = 0; i < a.Rgba.Length; i += 4)
        {
            for (int channel = 0; channel < 4; channel++)
            {
                if (Math.Abs(a.Rgba[i + channel] - b.Rgba[i + channel]) > 40)
                {
                    differing++;
                    // One differing channel is enough; leaving here stops a pixel being counted up
                    // to four times.
                    break;
                }
            }
        }

        return differing / (double)(a.Width * a.Height);
    }
}
