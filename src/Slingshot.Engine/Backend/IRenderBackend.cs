using Slingshot.Engine.Rendering;

namespace Slingshot.Engine.Backend;

/// <summary>
/// Draws a frame's draw list, far to near. A texture or font is uploaded on first use (keep the handle on
/// Texture.BackendHandle); a texture whose IsReleased is set is freed by the next Release call.
/// </summary>
public interface IRenderBackend
{
    void Render(DrawList list);

    /// <summary>Frees the backend's copy of a texture the engine has unloaded.</summary>
    void Release(Texture texture);
}
