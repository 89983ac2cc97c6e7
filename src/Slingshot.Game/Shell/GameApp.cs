using Slingshot.Engine;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>How a host starts the game on an engine: the scene's camera object and the root object with Main.</summary>
public static class GameApp
{
    /// <summary>
    /// Makes the engine's context (with the player's store and the host's services) current for the calling flow, then creates "Camera" (with
    /// <see cref="MainCamera"/>) and the root object carrying <see cref="Main"/>, which starts in the next
    /// frame. Dispose the returned handle when the game ends (tests do; a program may simply exit).
    /// </summary>
    public static (Main Main, IDisposable Context) Boot(GameEngine pEngine, IClock pClock, IKeyValueStore? pStore, MainClasses? pClasses = null,
        PlatformServices? pPlatform = null)
    {
        var context = GameContext.ForEngine(pEngine, pClock, pStore, pPlatform).Use();
        pEngine.Scene.CreateObject("Camera").AddComponent<MainCamera>();
        var main = pEngine.Scene.CreateObject("Main").AddComponent<Main>();
        if (pClasses is not null) main.Classes = pClasses;
        return (main, context);
    }
}
