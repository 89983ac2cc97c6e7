using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop;

/// <summary>The game's emblem as the window's icon, at every size desktops ask for, so none is scaled from another.</summary>
public static class WindowIcon
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static string FileName(int size) => $"Icon{size}.png";

    /// <summary>Sets the icons found under assets/icons; a missing one is logged and left out.</summary>
    public static unsafe void Apply(string assetsRoot, Action<string> log)
    {
        // macOS takes a program's icon from its bundle, never from the window.
        if (OperatingSystem.IsMacOS()) return;
        var images = new List<Image>();
        foreach (var size in Sizes)
        {
            var path = Path.Combine(assetsRoot, "icons", FileName(size));
            var image = File.Exists(path) ? RL.LoadImage(path) : default;
            if (image.Width != size || image.Height != size)
            {
                log($"Window: no {size}-pixel icon at {path}");
                if (image.Data != null) RL.UnloadImage(image);
                continue;
            }
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add(image);
        }
        if (images.Count == 0) return;
        var array = images.ToArray();
        fixed (Image* first = array) RL.SetWindowIcons(first, array.Length);
        // The window system keeps its own copy.
        foreach (var image in array) RL.UnloadImage(image);
    }
}
