using System.Numerics;
using Raylib_cs;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// Draws textured quads given by their four screen corners, through rlgl. Corners rather than a
/// position, size and angle carry any mix of rotation, per-axis scale and mirroring exactly.
/// Screen pixels here have their origin at the top-left, y down, as the window's.
/// </summary>
public static class RaylibCanvas
{
    /// <summary>Once after the window opens: mirrored quads wind the other way and must not be culled.</summary>
    public static void Prepare() => Rlgl.DisableBackfaceCulling();

    /// <param name="source">Section of the texture in texture pixels, origin top-left.</param>
    /// <param name="topLeft">Screen position of the section's top-left corner; the others likewise.</param>
    public static void DrawQuad(Texture2D texture, Rectangle source, Vector2 topLeft, Vector2 topRight,
        Vector2 bottomRight, Vector2 bottomLeft, Color tint)
    {
        if (texture.Id == 0 || tint.A == 0) return;
        float u0 = source.X / texture.Width, v0 = source.Y / texture.Height;
        float u1 = (source.X + source.Width) / texture.Width, v1 = (source.Y + source.Height) / texture.Height;

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
