/*
 * Replays a launch on a bare Aether world, to give the game's own prediction something to be timed
 * against. The constructor turns the colliders into fixtures on one static body; each Run adds a
 * ball, steps it while recording its positions, and removes it, so the same world serves the next
 * launch.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gorvax.Tools.Bench;

/// <summary>The aim line's replay written directly on the physics library: the yardstick for the real one.</summary>
internal sealed class BareReplay
{
    /// <summary>
    /// The world has no gravity of its own; Run applies the ball's scaled weight as a force.
    /// </summary>
    private readonly World _world = new(default(NativeVector));
    private readonly List<NativeVector> _points = [];

    /// <summary>Builds a world with the solid circles and boxes of the given colliders.</summary>
    public BareReplay(IEnumerable<Collider> colliders)
    {
        var ground = _world.CreateBody();
        foreach (var collider in colliders.Where(collider => !collider.IsTrigger))
        {
            var bounds = collider.Bounds;
            var center = Native(bounds.Center);
            var fixture = collider is CircleCollider
                ? ground.CreateCircle(bounds.Width / 2, 1, center)
                : ground.CreateRectangle(bounds.Width, bounds.Height, 1, center);
            fixture.Friction = 0.4f;
        }
    }

    public void Run(PachinkoBall like, Vector2 force, int steps)
    {
        var ball = AddBall(like);
        var weight = Native(Runtime.Current.Project.Gravity * like.GravityScale);
        // Forces are cleared after a step, so this push acts during the first one only, while the
        // weight has to be applied again each time.
        ball.ApplyForce(Native(force));
        _points.Clear();
        for (var step = 0; step < steps; step++)
        {
            // Recorded before the step, so the first point is the launch position.
            _points.Add(ball.Position);
            ball.ApplyForce(weight);
            _world.Step(Clock.Step);
        }

        _world.Remove(ball);
    }

    private static NativeVector Native(Vector2 vector) => new(vector.X, vector.Y);

    private NativeBody AddBall(PachinkoBall like)
    {
        var circle = like.Require<CircleCollider>();
        var ball = _world.CreateBody(Native(like.Transform.Point), 0, BodyType.Dynamic);
        // Density times area gives a mass of 1, whatever the radius: at 0.5 the area is 0.785 and
        // the density 1.273. Gravity can therefore be applied directly as a force.
        var fixture = ball.CreateCircle(circle.Radius, 1 / (MathF.PI * circle.Radius * circle.Radius));
        (fixture.Restitution, fixture.Friction) = (circle.Surface!.Bounce, circle.Surface.Friction);
        return ball;
    }
}
