namespace Slingshot.Engine.Rendering;

/// <summary>
/// A shared sprite material: a colour (tint and alpha) that every sprite pointing at it draws with.
/// Changing the colour once changes all of them, which is how whole screens fade in one step.
/// </summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    public Color Color { get; set; } = Color.White;

    public override string ToString() => $"Material {Name} {Color}";
}
