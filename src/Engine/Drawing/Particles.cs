namespace Gorvax.Engine.Drawing;

/// <summary>
/// Sparks, puffs and fireflies: a burst each time it is enabled, a steady stream, or both. Lengths are world units,
/// and a pair of numbers is a range. It has chance of its own, so that effects never change the course of a game.
/// </summary>
public sealed class Particles : Renderer
{
    /// <summary>What a particle looks like. Without one it is a round dot.</summary>
    public Sprite? Sprite;

    /// <summary>How many fly out when it is enabled.</summary>
    public int Burst;

    /// <summary>How many appear each second.</summary>
    public float Rate;

    /// <summary>Starts as if the stream had been running for a while.</summary>
    public bool Prewarm;

    /// <summary>The size of the rectangle round the object in which they appear.</summary>
    public Vector2 Area;

    public Vector2 Life = new(0.3f, 0.6f);
    public Vector2 Speed = new(2, 5);
    public Vector2 Size = new(0.1f, 0.2f);

    /// <summary>Where they head, in degrees from the object's right, and how wide the fan is.</summary>
    public float Direction = 90, Spread = 360;

    /// <summary>The pull downwards. A negative one makes them rise.</summary>
    public float Gravity;

    /// <summary>How quickly they lose their first speed.</summary>
    public float Drag;

    /// <summary>How far they stray from their path, to and fro.</summary>
    public float Wander;

    /// <summary>The fastest that a sprite turns, in degrees a second.</summary>
    public float Spin;

    /// <summary>Their size when they die, as a share of their first size.</summary>
    public float EndScale = 1;

    /// <summary>The shares of their life that they spend fading in and out.</summary>
    public float FadeIn, FadeOut = 0.5f;

    /// <summary>How deeply their light flickers, from 0 to 1.</summary>
    public float Twinkle;

    public ParticleEnd WhenDone;

    private readonly List<Particle> _alive = [];
    private Random? _chance;
    private float _time;
    private float _owed;

    public int Count => _alive.Count;

    internal override Rect LocalBounds => Rect.Around(Vector2.Zero, Area).Transformed(Transform.Matrix);

    internal override Matrix3x2 ToWorld => Matrix3x2.Identity;

    internal override bool MayLeaveBounds => _alive.Count > 0;

    /// <summary>Sends out more, from where the object is now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(0);
        }
    }

    // Every particle moves on with the emitter's own time, and each new one adds to the count.
    internal override void Describe(ref HashCode picture) => picture.Add((Sprite, _time, _alive.Count));

    internal override void Draw(Painter painter)
    {
        var largest = Sprite is null ? 1 : Size.Y * MathF.Max(1, EndScale) / Sprite.PixelSize.X;
        var resolution = Look.Stepped(largest * painter.ToSurface.Magnification());
        foreach (var particle in _alive)
        {
            var age = _time - particle.Born;
            var place = PlaceOf(particle, age);
            var size = particle.Size * float.Lerp(1, EndScale, age / particle.Life);
            var color = Color with { A = Color.A * AlphaOf(particle, age) };
            if (Sprite is null)
            {
                painter.Canvas.DrawCircle(place.X, place.Y, size / 2, painter.Fill(color));
                continue;
            }

            var turn = Spin == 0 ? 0 : particle.Phase + (float.DegreesToRadians(particle.Spin) * age);
            var placement = Geometry.FlipY * Matrix3x2.CreateScale(size / Sprite.PixelSize.X)
                * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place);
            painter.DrawArt(Sprite.Artwork, placement, new Look(resolution, color));
        }
    }

    protected override void OnEnable() => _owed = Burst;

    protected override void OnStart()
    {
        for (var i = 0; Prewarm && i < Rate * Life.Y; i++)
        {
            Spawn(i / Rate);
        }
    }

    protected override void OnDisable() => _alive.Clear();

    // Late, so that a burst starts from wherever the object was put after it was made.
    protected override void OnLateFrame()
    {
        _time += Clock.Delta;
        _owed += Rate * Clock.Delta;
        Emit((int)_owed);
        _owed %= 1;
        for (var i = _alive.Count - 1; i >= 0; i--)
        {
            if (_time - _alive[i].Born >= _alive[i].Life)
            {
                _alive.RemoveAt(i);
            }
        }

        if (_alive.Count == 0 && Rate == 0)
        {
            WindUp();
        }
    }

    private void WindUp()
    {
        if (WhenDone == ParticleEnd.Deactivate)
        {
            Object.SetActive(false);
        }
        else if (WhenDone == ParticleEnd.Destroy)
        {
            Object.Destroy();
        }
    }

    private void Spawn(float age)
    {
        var heading = float.DegreesToRadians(Transform.Rotation + Direction + (Spread * Either()));
        _alive.Add(new Particle(
            Transform.Point + (Area * new Vector2(Either(), Either())),
            new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * Within(Speed),
            _time - age, Within(Life), Within(Size), Spin * 2 * Either(), MathF.Tau * Either()));
    }

    private Vector2 PlaceOf(Particle particle, float age)
    {
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var stray = new Vector2(MathF.Sin(age * 0.9f + particle.Phase), MathF.Sin(age * 1.3f + particle.Phase * 3));
        return particle.Origin + particle.Velocity * coasted + stray * Wander - new Vector2(0, Gravity * age * age / 2);
    }

    private float AlphaOf(Particle particle, float age)
    {
        var lived = age / particle.Life;
        var fade = MathF.Min(FadeIn > 0 ? lived / FadeIn : 1, FadeOut > 0 ? (1 - lived) / FadeOut : 1);
        return Math.Clamp(fade, 0, 1) * (1 - (Twinkle * (1 + MathF.Sin((age * 4) + (particle.Phase * 5))) / 2));
    }

    private float Within(Vector2 range) => float.Lerp(range.X, range.Y, Either() + 0.5f);

    /// <summary>A number from -0.5 to 0.5.</summary>
    private float Either() => (_chance ??= new Random(Display.Current.NextParticleSeed())).NextSingle() - 0.5f;

    private readonly record struct Particle(
        Vector2 Origin, Vector2 Velocity, float Born, float Life, float Size, float Spin, float Phase);
}
