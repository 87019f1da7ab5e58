namespace Gorvax.Engine.Animation;

/// <summary>The value of a keyframe of any kind: up to four numbers, or a picture.</summary>
internal readonly record struct KeyValue(Vector4 Numbers, Sprite? Sprite = null)
{
    public float Number => Numbers.X;

    public Vector2 Pair => new(Numbers.X, Numbers.Y);

    public static KeyValue Of(float number) => new(new Vector4(number));

    public static KeyValue Of(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static KeyValue Of(Color color) => new(color.ToVector());

    public static KeyValue Of(bool on) => Of(on ? 1 : 0);

    public static KeyValue Of(Sprite? sprite) => new(default, sprite);

    public static KeyValue Blend(KeyValue from, KeyValue to, float t) =>
        t <= 0 ? from : t >= 1 ? to : new KeyValue(Vector4.Lerp(from.Numbers, to.Numbers, t));
}
