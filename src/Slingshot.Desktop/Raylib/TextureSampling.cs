using System.Numerics;
using Slingshot.Engine.Scene;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// When a picture needs mipmaps. Drawn at three quarters of its size or larger, plain bilinear
/// filtering of the file itself looks the same as filtering through mipmaps, and a software
/// rasteriser fills a mipmapped texture's pixels markedly slower (by a third for a full-screen
/// background under llvmpipe), so a texture gets its mipmaps only once it is drawn smaller than that.
/// </summary>
public static class TextureSampling
{
    /// <summary>Drawn at less than this fraction of its size along either axis, a picture is filtered through mipmaps.</summary>
    public const float MipmapBelow = 0.75f;

    /// <param name="source">The size of the section of the texture drawn, in texture pixels.</param>
    /// <param name="localSize">The size it is drawn at in its own space, which transform maps onto the window.</param>
    public static bool NeedsMipmaps(Vector2 source, Vector2 localSize, Affine2 transform)
    {
        if (source.X <= 0 || source.Y <= 0) return false;
        // Window pixels a texture pixel spans along each of the section's axes.
        var across = transform.ApplyVector(new Vector2(localSize.X, 0)).Length() / source.X;
        var down = transform.ApplyVector(new Vector2(0, localSize.Y)).Length() / source.Y;
        return across < MipmapBelow || down < MipmapBelow;
    }
}
