namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours. Painted art is transparent
/// black around its shapes; filtering and mipmaps would otherwise mix that black into the edges as a dark rim.
/// </summary>
public static class EdgeBleed
{
    /// <summary>How many pixels outward the colour spreads; enough for the first few mipmap levels.</summary>
    public const int Reach = 4;

    /// <summary>Works on straight RGBA rows in place; alpha is never changed, so nothing new becomes visible.</summary>
    public static void apply(byte[] rgba, int width, int height)
    {
        var filled = new bool[width * height];
        for (int i = 0; i < filled.Length; i++)
        {
            filled[i] = rgba[i * 4 + 3] != 0;
        }

        var next = new List<(int index, byte r, byte g, byte b)>();
        for (int step = 0; step < Reach; step++)
        {
            next.Clear();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int index = y * width + x;
                    if (!filled[index] && averageOfFilledNeighbours(rgba, filled, width, height, x, y) is var (r, g, b))
                    {
                        next.Add((index, r, g, b));
                    }
                }
            }

            if (next.Count == 0)
            {
                return;
            }

            foreach (var (index, r, g, b) in next)
            {
                rgba[index * 4] = r;
                rgba[index * 4 + 1] = g;
                rgba[index * 4 + 2] = b;
                filled[index] = true;
            }
        }
    }

    private static (byte r, byte g, byte b)? averageOfFilledNeighbours(byte[] rgba, bool[] filled, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, count = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((dx != 0 || dy != 0) && nx >= 0 && ny >= 0 && nx < width && ny < height && filled[ny * width + nx])
                {
                    int at = (ny * width + nx) * 4;
                    r += rgba[at];
                    g += rgba[at + 1];
                    b += rgba[at + 2];
                    count++;
                }
            }
        }

        return count == 0 ? null : ((byte)(r / count), (byte)(g / count), (byte)(b / count));
    }
}
