using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>
/// Sets up the view on the scene's "Camera" object: 60 frames per second, the engine's origin at the
/// screen's bottom-left corner and one engine unit = PixelsToUnits() screen pixels.
/// </summary>
public sealed class MainCamera : Component
{
    protected override void OnAttached() => Engine.TargetFrameRate = 60;

    public override void Start() => Fit(Engine.Camera);

    /// <summary>Fits the camera to the screen as it is now; Main calls it again when the window is resized.</summary>
    public static void Fit(Camera pCamera)
    {
        var ptu = global.PixelsToUnits();
        pCamera.OrthographicHalfHeight = global.ScreenHeight() / ptu / 2f;
        pCamera.Center = new System.Numerics.Vector2(global.ScreenWidth() / ptu / 2f, global.ScreenHeight() / ptu / 2f);
    }
}
