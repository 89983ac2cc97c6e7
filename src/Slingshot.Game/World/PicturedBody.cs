using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>A physics object shown by one picture of a sprite sheet; its sizes are the picture's.</summary>
public abstract class PicturedBody : PhysicsObject
{
    protected abstract BixSprite? Picture { get; }

    public override float FullWidth() => Picture?.FullWidth() ?? 0f;

    public override float FullHeight() => Picture?.FullHeight() ?? 0f;

    public override float CurrWidth() => Picture is { } p ? p.CurrWidth() * CurrScaleX : 0f;

    public override float CurrHeight() => Picture is { } p ? p.CurrHeight() * CurrScaleY : 0f;
}
