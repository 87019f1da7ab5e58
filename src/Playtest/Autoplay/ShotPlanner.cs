using Gorvax.Board;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Chooses an angle as a player would, by eye: following each arc to its first few bounces.</summary>
internal static class ShotPlanner
{
    private const float WidestAngle = 80;
    private const int Tries = 36;
    private const int Bounces = 4;
    private const int MostSteps = 160;
    private const float StepTime = 0.02f;
    private const float Gravity = 9.81f;
    private const float Liveliness = 0.7f;

    /// <summary>From a launcher below this height it is worth shooting upwards too.</summary>
    private const float AmongThePegs = 2;

    /// <summary>Each bounce is harder to foresee than the last.</summary>
    private const float Doubt = 0.5f;

    /// <summary>Degrees to the right of straight down.</summary>
    public static float Any(RandomStream dice) => dice.Range(-WidestAngle, WidestAngle);

    /// <inheritdoc cref="Any"/>
    public static float Best(PachinkoBall ball, RandomStream dice)
    {
        var widest = ball.Transform.Point.Y < AmongThePegs ? 180 : WidestAngle;
        var pegs = Stage.FindAll<Peg>();
        var bareness = (float)pegs.Count(peg => peg.IsDisabled()) / Math.Max(pegs.Count, 1);
        return Enumerable.Range(0, Tries)
            .Select(index => float.Lerp(-widest, widest, (index + dice.Value) / Tries))
            .MaxBy(degrees => Promise(ball, degrees, bareness));
    }

    private static float Promise(PachinkoBall ball, float degrees, float bareness)
    {
        var radius = ball.Require<CircleCollider>().Radius * ball.Transform.Scale.X;
        var solid = Layers.Mask("PegCollider", "Bombs");
        var place = ball.Transform.Point;
        var velocity = Driver.AimOf(degrees) * ball.FireForce * StepTime / ball.Require<Body>().Mass;
        HashSet<Peg> struck = [];
        var promise = 0f;
        for (var step = 0; step < MostSteps && struck.Count < Bounces; step++)
        {
            velocity.Y -= Gravity * ball.GravityScale * StepTime;
            place += velocity * StepTime;
            if (PhysicsWorld.Main.OverlapCircle(place, radius, solid) is [var met, ..]
                && met.Object.GetInParents<Peg>() is { } peg
                && struck.Add(peg))
            {
                promise += Worth(peg, bareness) * MathF.Pow(Doubt, struck.Count);
                var normal = (place - met.Bounds.Center).Normalized();
                velocity -= (1 + Liveliness) * MathF.Min(Vector2.Dot(velocity, normal), 0) * normal;
            }
        }

        return promise;
    }

    /// <param name="bareness">The share of the pegs that a refresh would bring back.</param>
    private static float Worth(Peg peg, float bareness) => peg.pegType switch
    {
        Peg.PegType.CRIT => 12 * (1 - bareness),
        Peg.PegType.RESET => 2 + (30 * bareness),
        Peg.PegType.BOMB => peg is Bomb { isRigged: true } ? 5 : 7,
        _ => 1,
    };
}
