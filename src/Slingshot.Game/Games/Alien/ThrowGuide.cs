using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The throw's helpers: while aiming, a short row of dots where the president will fly; after a throw,
/// faint dots where the last one went, kept until the next throw.
/// </summary>
public class ThrowGuide : BixObject
{
    /// <summary>Dots of the preview, one every <see cref="kPreviewEvery"/> physics steps: the first 0.6 s of the flight.</summary>
    public const int kPreviewDots = 12;
    public const int kPreviewEvery = 3;
    /// <summary>Dots of the trail, one every <see cref="kTrailEvery"/> frames: the first 2.4 s of the flight.</summary>
    public const int kTrailDots = 48;
    public const int kTrailEvery = 3;
    private const float kPreviewAlpha = 0.95f;
    private const float kTrailAlpha = 0.5f;
    /// <summary>Design pixels across one dot.</summary>
    private const float kDotSize = 14f;

    private readonly List<BixSprite> previewDots = [];
    private readonly List<BixSprite> trailDots = [];
    private BixObject? followed;
    private int framesFollowed;

    /// <summary>The preview's points as last shown, in game pixels (none while hidden).</summary>
    internal IReadOnlyList<Vector2> PreviewPoints => previewDots.Where(d => d.CurrVisible).Select(d => new Vector2(d.CurrX, d.CurrY)).ToList();

    internal IReadOnlyList<Vector2> TrailPoints => trailDots.Select(d => new Vector2(d.CurrX, d.CurrY)).ToList();

    public void ShowPreview(IReadOnlyList<Vector2> pPoints)
    {
        while (previewDots.Count < pPoints.Count) previewDots.Add(NewDot("ThrowGuide: preview dot", kPreviewAlpha));
        for (var i = 0; i < previewDots.Count; i++)
        {
            var visible = i < pPoints.Count;
            previewDots[i].SetVisible(visible, true);
            if (!visible) continue;
            previewDots[i].SetXY(pPoints[i].X, pPoints[i].Y);
            // The dots fade along the path, so the nearest part reads as the strongest.
            previewDots[i].SetAlpha(kPreviewAlpha * (1f - 0.6f * i / Math.Max(1, pPoints.Count)));
        }
    }

    public void HidePreview()
    {
        foreach (var dot in previewDots) dot.SetVisible(false, true);
    }

    /// <summary>The trail is kept (off: a throw leaves no dots).</summary>
    public bool TrailOn { get; set; } = true;

    /// <summary>Forgets the last trail and follows pThrown from here on.</summary>
    public void StartTrail(BixObject pThrown)
    {
        foreach (var dot in trailDots) RemoveChild(dot, true);
        trailDots.Clear();
        followed = TrailOn ? pThrown : null;
        framesFollowed = 0;
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (followed is null) return;
        if (followed.IsDestroyed || trailDots.Count >= kTrailDots)
        {
            followed = null;
            return;
        }
        if (framesFollowed++ % kTrailEvery != 0) return;
        var dot = NewDot("ThrowGuide: trail dot", kTrailAlpha);
        dot.SetXY(followed.CurrX, followed.CurrY);
        trailDots.Add(dot);
    }

    private BixSprite NewDot(string pName, float pAlpha)
    {
        var dot = Create<BixSprite>(pName);
        dot.Set("AimDot");
        AddChild(dot, 0, true);
        dot.SetColor(1f, 1f, 1f);
        if (dot.FullWidth() > 0) dot.SetWidth(global.Conv(kDotSize), true);
        dot.SetAlpha(pAlpha);
        return dot;
    }

    public override float FullWidth() => 0;
    public override float FullHeight() => 0;
    public override float CurrWidth() => 0;
    public override float CurrHeight() => 0;
}
