/*
 * Checks, row by row, when a picture drawn smaller than its file needs mipmaps: the scale on
 * screen combines the laid-out size with the transform, and the cases place the switch between 0.8
 * and 0.67.
 */
using System.Numerics;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine.Scene;

namespace Slingshot.Window.Tests.Desktop;

public sealed class TextureSamplingTests
{
    /// <summary>
    /// Texture size for all rows; a row whose local size equals it is scaled by its transform
    /// alone.
    /// </summary>
    private static readonly Vector2 Picture = new(200, 100);

    /// <summary>
    /// One shrunken axis is enough for true. In the turned half-size row each axis has length
    /// sqrt(0.3536² + 0.3536²) ≈ 0.5, though no single entry is 0.5.
    /// </summary>
    public static TheoryData<string, Affine2, Vector2, bool> Cases => new()
    {
        { "as large as its file", new Affine2(1, 0, 0, 1, 10, 10), Picture, false },
        { "magnified", new Affine2(2, 0, 0, 2, 0, 0), Picture, false },
        { "at four fifths", new Affine2(0.8f, 0, 0, 0.8f, 0, 0), Picture, false },
        { "at two thirds", new Affine2(0.67f, 0, 0, 0.67f, 0, 0), Picture, true },
        { "squashed along one axis only", new Affine2(1, 0, 0, 0.5f, 0, 0), Picture, true },
        // Turning and mirroring keep a texture pixel's size on screen.
        { "turned a quarter at full size", new Affine2(0, 1, -1, 0, 0, 0), Picture, false },
        { "mirrored at full size", new Affine2(-1, 0, 0, 1, 0, 0), Picture, false },
        { "turned and shrunk to half", new Affine2(0.3536f, 0.3536f, -0.3536f, 0.3536f, 0, 0), Picture, true },
        // The section laid out at twice its pixels, then drawn at half: one window pixel a texture pixel.
        { "laid out larger, drawn smaller", new Affine2(0.5f, 0, 0, 0.5f, 0, 0), Picture * 2, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void MipmapsOnlyForPicturesDrawnMarkedlySmaller(string how, Affine2 transform, Vector2 localSize, bool mipmaps)
    {
        // The row's description serves only as the failure message.
        Assert.True(mipmaps == TextureSampling.NeedsMipmaps(Picture, localSize, transform), how);
    }
}
