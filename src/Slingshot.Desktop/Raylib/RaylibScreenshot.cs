using Slingshot.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>Reads what has been drawn so far this frame and saves it as a PNG picture.</summary>
public static class RaylibScreenshot
{
    /// <summary>Call between drawing and EndDrawing: after the buffers swap the picture is gone.</summary>
    public static unsafe bool Save(string path, Action<string> log)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            // The screen comes back as 8-bit RGBA rows from the top, with alpha already forced to opaque.
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            var png = ImageCodec.EncodePng(new RgbaImage(image.Width, image.Height, pixels));
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Screenshot: could not write {path}: {e.Message}");
            return false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
