namespace Slingshot.Assets.Tests.Portraits;

/// <summary>
/// A portrait boiled down to a blurred coarse grid of CIE L*a*b* colours over the inside of its frame (the frame is
/// the same on every portrait, so leaving it out keeps it from diluting the differences).
/// </summary>
public sealed class Thumbnail
{
    /// <summary>Radius of the inside of the frame, as a share of the portrait's width.</summary>
    private const float InnerRadius = 100f / 240;

    private readonly int grid;
    private readonly (float L, float A, float B)[] cells;
    private readonly bool[] inside;

    private Thumbnail(int grid, (float L, float A, float B)[] cells, bool[] inside)
    {
        this.grid = grid;
        this.cells = cells;
        this.inside = inside;
    }

    /// <summary>Averages blocks of the portrait, read shifted by (shiftX, shiftY) pixels, then blurs over neighbour blocks.</summary>
    public static Thumbnail Of(PortraitImage image, int grid, int blur, int shiftX = 0, int shiftY = 0)
    {
        var block = image.Width / grid;
        var centre = image.Width / 2f;
        var radius = InnerRadius * image.Width;
        var rgb = new (float R, float G, float B)[grid * grid];
        var inside = new bool[grid * grid];
        for (var gy = 0; gy < grid; gy++)
            for (var gx = 0; gx < grid; gx++)
            {
                var cx = (gx + 0.5f) * block - centre;
                var cy = (gy + 0.5f) * block - centre;
                inside[gy * grid + gx] = cx * cx + cy * cy <= radius * radius;
                float r = 0, g = 0, b = 0;
                for (var y = gy * block; y < (gy + 1) * block; y++)
                    for (var x = gx * block; x < (gx + 1) * block; x++)
                    {
                        var p = image.At(Math.Clamp(x - shiftX, 0, image.Width - 1), Math.Clamp(y - shiftY, 0, image.Height - 1));
                        r += p.R;
                        g += p.G;
                        b += p.B;
                    }
                var n = block * block * 255f;
                rgb[gy * grid + gx] = (r / n, g / n, b / n);
            }
        var cells = new (float L, float A, float B)[grid * grid];
        for (var gy = 0; gy < grid; gy++)
            for (var gx = 0; gx < grid; gx++)
            {
                float r = 0, g = 0, b = 0;
                var n = 0;
                for (var y = Math.Max(gy - blur, 0); y <= Math.Min(gy + blur, grid - 1); y++)
                    for (var x = Math.Max(gx - blur, 0); x <= Math.Min(gx + blur, grid - 1); x++)
                    {
                        var c = rgb[y * grid + x];
                        r += c.R;
                        g += c.G;
                        b += c.B;
                        n++;
                    }
                cells[gy * grid + gx] = Lab(r / n, g / n, b / n);
            }
        return new Thumbnail(grid, cells, inside);
    }

    /// <summary>Mean colour difference (CIE76 delta E) over the cells inside the frame; 2.3 is just noticeable.</summary>
    public float DifferenceTo(Thumbnail other)
    {
        float sum = 0;
        var count = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            if (!inside[i]) continue;
            var (a, b) = (cells[i], other.cells[i]);
            sum += MathF.Sqrt((a.L - b.L) * (a.L - b.L) + (a.A - b.A) * (a.A - b.A) + (a.B - b.B) * (a.B - b.B));
            count++;
        }
        return sum / count;
    }

    // sRGB (0 to 1) to L*a*b* under D65.
    private static (float L, float A, float B) Lab(float r, float g, float b)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        var (lr, lg, lb) = (Linear(r), Linear(g), Linear(b));
        var x = (0.4124f * lr + 0.3576f * lg + 0.1805f * lb) / 0.95047f;
        var y = 0.2126f * lr + 0.7152f * lg + 0.0722f * lb;
        var z = (0.0193f * lr + 0.1192f * lg + 0.9505f * lb) / 1.08883f;
        var (fx, fy, fz) = (F(x), F(y), F(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }
}
