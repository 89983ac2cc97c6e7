using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>The green infection overlay that presidents and aliens of the alien game fade in.</summary>
public static class InfectionOverlay
{
    /// <summary>Adds the overlay to pOwner at the given width and fades it in to 0.54 over pSeconds.</summary>
    public static BixSprite Add(BixObject pOwner, float pWidth, float pSeconds)
    {
        var overlay = pOwner.Create<BixSprite>("Infected");
        overlay.ScaleFactor = global.ResScaleFactor(false, true);
        overlay.Set("InfectedPresident" + global.ResPostfix(false, true), -1, -1, -1, -1);
        pOwner.AddChild(overlay, 1, true);
        overlay.SetAlpha(0);
        overlay.SetXY(0, 0);
        overlay.SetWidth(pWidth, true);
        overlay.TargetDelegate = pOwner;
        overlay.AddTarget("InfectedFadeUp," + NumberText.Text(pSeconds) + ",linear,,,,,,,.54", true);
        return overlay;
    }
}
