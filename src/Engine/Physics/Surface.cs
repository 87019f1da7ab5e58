namespace Gorvax.Engine.Physics;

/// <summary>What a collider is made of: how it grips and how it bounces.</summary>
public sealed class Surface : Asset
{
    private const float DefaultFriction = 0.4f;

    /// <summary>Two surfaces rub with the geometric mean of their frictions.</summary>
    public float Friction = DefaultFriction;

    /// <summary>The share of its speed that a body keeps in a bounce. The livelier of two surfaces decides.</summary>
    public float Bounce;

    /// <summary>This surface decides the bounce even when it is the duller of the two, as slime does.</summary>
    public bool Dominant;

    internal static float MixFriction(Surface? a, Surface? b) =>
        MathF.Sqrt((a?.Friction ?? DefaultFriction) * (b?.Friction ?? DefaultFriction));

    internal static float MixBounce(Surface? a, Surface? b) => (a, b) switch
    {
        ({ Dominant: true }, not { Dominant: true }) => a.Bounce,
        (not { Dominant: true }, { Dominant: true }) => b.Bounce,
        _ => MathF.Max(a?.Bounce ?? 0, b?.Bounce ?? 0),
    };
}
