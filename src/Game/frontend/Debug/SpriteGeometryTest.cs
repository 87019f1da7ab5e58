namespace Gorvax;

/// <summary>Shows a small crooked cutting of a drawing, magnified so that its 16 pixels fill a unit.</summary>
[NotInContent("A drawing aid, put on an object by hand when it is wanted.")]
public sealed class SpriteGeometryTest : Component
{
    private const float PixelsPerUnit = 16;

    public Sprite Texture = null!;

    protected override void OnStart()
    {
        var renderer = Require<SpriteRenderer>();
        renderer.Sprite = Texture;
        renderer.Cutout = [new(0, 0), new(16, 0), new(11, 16), new(0, 13)];
        Transform.LocalScale = new Vector2(Sprite.PixelsPerUnit / PixelsPerUnit);
    }
}
