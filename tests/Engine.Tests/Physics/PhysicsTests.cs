/*
 * Checks the physics world through small scenes of circles and boxes: forces, bounces, triggers,
 * queries, and how colliders and bodies keep up with their transforms. Circle and Ball build the
 * scene, and an Ear on each of their objects writes what it is told into a list that the test
 * compares. Most tests step the main world directly through Step, without running a frame; those
 * that need frames use the driver. Expected values rest on a step of 0.02 seconds.
 */
namespace Gorvax.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Surface Lively = new() { Bounce = 0.7f, Friction = 0.1f };

    private readonly Driver _driver = Driver.Bare();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1, 1, 8, -0.1962)]
    [InlineData(4, 2, 2, -0.3924)]
    public void AForceLastsOneStepAndGravityFollowsItsScale(float mass, float gravityScale, float across, float down)
    {
        var ball = Ball(default, default);
        (ball.Mass, ball.GravityScale) = (mass, gravityScale);
        ball.AddForce(new(400, 0));

        // The force acts in the first step alone: 400 / 4 * 0.02 = 2 for the heavier ball, and the
        // second step adds nothing. Gravity acts in both, with 9.81 * 2 * 0.02 = 0.3924 for each
        // step at scale 2, whatever the mass.
        Step(2);

        Assert.Equal(across, ball.Velocity.X, 3);
        Assert.Equal(2 * down, ball.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(0.2f, false, 7)]
    [InlineData(0.9f, false, 9)]
    [InlineData(0.2f, true, 2)]
    public void ABounceIsReportedToTheBallFirstWithItsPointAndImpulse(float bounce, bool dominant, float rebound)
    {
        List<string> heard = [];
        var peg = Circle("peg", new(1, 0), heard);
        // The ball's own bounce is 0.7. The livelier of the two surfaces wins, giving 7 or 9 from
        // a speed of 10, unless the peg's is dominant, when its 0.2 leaves 2.
        peg.Surface = new Surface { Bounce = bounce, Dominant = dominant };
        var ball = Ball(default, new(10, 0), heard);

        Step(10);

        Assert.Equal(["ball hit peg", "peg hit ball", "ball left peg", "peg left ball"], heard);
        var contact = ball.Require<Ear>().Last;
        Assert.Equal(-rebound, ball.Velocity.X, 2);
        // The impulse is the whole change of speed for a mass of 1: stopping 10 and giving back 7
        // makes 17.
        Assert.Equal(10 + rebound, contact.Impulse, 2);
        // The point lies on the peg's near edge, 1 - 0.2 = 0.8, and the ball's centre is its
        // radius further back, 0.8 - 0.18 = 0.62.
        Assert.Equal(0.8f, contact.Point.X, 0.02f);
        Assert.Equal(0.62f, contact.Position.X, 0.02f);
        Assert.Equal(-Vector2.UnitX, contact.Normal);
    }

    [Fact]
    public void ABallAtTopSpeedMeetsEveryTriggerOnceAndIsNotSlowed()
    {
        for (var i = 1; i <= 60; i++)
        {
            // The gates are staggered by at most 0.3, less than the two radii together (0.38), so
            // the straight path touches all of them.
            Circle("gate", new(i * 0.73f, i % 4 * 0.1f)).IsTrigger = true;
        }

        List<string> heard = [];
        // At 55 the ball covers 1.1 in a step, more than a gate is wide and more than the 0.73
        // between gates. Testing only where each step ends would miss some. Fifty steps carry it
        // to 55, past the last gate at 43.8.
        var ball = Ball(default, new(55, 0), heard);

        Step(50);

        Assert.Equal(60, heard.Count(line => line == "ball entered gate"));
        Assert.Equal(60, heard.Count(line => line == "ball exited gate"));
        Assert.Equal(new Vector2(55, 0), ball.Velocity);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("disable", false)]
    [InlineData("deactivate", false)]
    [InlineData("move", false)]
    [InlineData("turn holder", false)]
    [InlineData("flatten", false)]
    [InlineData("layer", false)]
    [InlineData("destroy", false)]
    [InlineData("off and on", true)]
    [InlineData("mirror", true)]
    public void AColliderFollowsItsObject(string change, bool blocks)
    {
        _driver.Runtime.Project.Layers = ["Default", "Ghost"];
        // An empty list means that the layer meets nothing, so a wall put on layer 1 lets the ball
        // through.
        _driver.Runtime.Project.LayersMeetOnly["Ghost"] = [];
        var holder = SceneObject.Create("holder");
        // The offset puts the box at (2, 0) while its object stays at the origin. Turning the
        // holder by 90 degrees therefore swings the box out of the ball's way.
        var wall = SceneObject.Create("wall", holder).Add<BoxCollider>(box => box.Offset = new(2, 0));
        // Puts the wall into the world before it changes, so the test covers a change to a
        // collider already there and not just its first placing.
        Step();
        switch (change)
        {
            case "disable" or "off and on": wall.Enabled = false; break;
            case "deactivate": holder.SetActive(false); break;
            case "move": wall.Transform.Point = new(0, 3); break;
            case "turn holder": holder.Transform.Rotation = 90; break;
            case "flatten": wall.Transform.LocalScale = new(1, 0); break;
            case "mirror": wall.Transform.LocalScale = new(1, -2); break;
            case "layer": wall.Object.Layer = 1; break;
            case "destroy": holder.Destroy(); break;
        }

        _driver.Step(2);
        // Switches the wall on again in the one case that asks for it, after steps in which it was
        // off; in the others the value stays as it is.
        wall.Enabled |= change == "off and on";
        // The ball covers 0.4 in a step and so 4 in ten, enough to reach the wall at 2 and be
        // thrown back.
        var ball = Ball(default, new(20, 0));
        Step(10);

        Assert.Equal(blocks, ball.Velocity.X < 0);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.2f)]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    public void ATriggerCarriedByItsTransformMeetsAStillCollider(bool hasBody, float heroSize)
    {
        List<string> heard = [];
        Circle("hero", default, heard).Radius = heroSize;
        var slime = SceneObject.Create("slime").Add<BoxCollider>(box => box.IsTrigger = true);
        if (hasBody)
        {
            slime.Object.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        }

        // The slime is carried right across the hero, 0.25 before each step. With a radius of 4
        // the overlap lasts many steps, yet it must be told once and not afresh at each move.
        for (var x = 6f; x > -6; x -= 0.25f)
        {
            slime.Transform.Point = new(x, 0);
            Step();
        }

        Assert.Equal(["hero entered slime", "hero exited slime"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStillTriggerIsMetWhereItWasLastPutOrGrown(bool grows)
    {
        List<string> heard = [];
        var gate = Circle("gate", default, heard);
        gate.IsTrigger = true;
        // Lets the world take in the gate at its first place and size before either is changed.
        Step();
        if (grows)
        {
            gate.Radius = 3;
        }
        else
        {
            gate.Transform.Point = new(0, 3);
        }

        var wanderer = Circle("wanderer", new(-6, 0));
        // The wanderer crosses on two rows. The grown gate reaches 3 + 0.2 = 3.2, so it is met on
        // both, giving two entries and two exits. The moved gate lies on the second row alone,
        // giving one of each.
        foreach (var y in (float[])[0, 3])
        {
            for (var x = -6f; x < 6; x += 0.25f)
            {
                wanderer.Transform.Point = new(x, y);
                Step();
            }
        }

        Assert.Equal(grows ? 4 : 2, heard.Count);
        Assert.Equal(["gate entered wanderer", "gate exited wanderer"], heard[..2]);
    }

    [Fact]
    public void AListenerMayPushTheBallAndSwitchThePegOff()
    {
        List<string> heard = [];
        var peg = Circle("peg", new(1, 0), heard);
        var ball = Ball(default, new(10, 0));
        // Runs inside the contact callback, while the step is under way. The peg must still hear
        // the end of a contact that it broke off by switching itself off.
        peg.Require<Ear>().Then = () =>
        {
            peg.Enabled = false;
            ball.AddForce(new(-500, 0));
        };

        Step(10);

        Assert.Equal(["peg hit ball", "peg left ball"], heard);
        // The bounce turns 10 into -7, and the push adds -500 * 0.02 = -10.
        Assert.Equal(-17, ball.Velocity.X, 2);
    }

    [Fact]
    public void QueriesNeedNoStepAndSkipWhatIsSwitchedOff()
    {
        var (far, near, off) = (Circle("far", new(2, 0)), Circle("near", new(1, 0)), Circle("off", new(0.5f, 0)));
        var world = PhysicsWorld.Main;
        // Results come nearest first, not in order of creation. The far circle counts because its
        // edge, at 1.8, lies within 1.9; a radius of 1.7 leaves it out below.
        Assert.Equal([off, near, far], world.OverlapCircle(default, 1.9f));

        off.Enabled = false;
        Assert.Equal([near], world.OverlapCircle(default, 1.7f));
        Assert.Equal(0.8f, world.CastRay(default, Vector2.UnitX, 5)!.Value.Distance, 3);
        // Mask 2 selects layer 1 alone, and the circles are on layer 0.
        Assert.Null(world.CastRay(default, Vector2.UnitX, 5, layerMask: 2));

        // Both circles now cover the same spot, and the one with the lower Z is found. The place
        // it left is empty at once, without a step.
        far.Transform.Position = new(1, 0, -1);
        Assert.Equal(far, world.ColliderAt(new(1.1f, 0)));
        Assert.Null(world.ColliderAt(new(2, 0)));
    }

    [Fact]
    public void ASceneWithItsOwnWorldReplaysAFlightBitForBit()
    {
        var board = SceneObject.Create("board");
        for (var i = 0; i < 120; i++)
        {
            // Ten rows of twelve, with each second row shifted by 0.57. For i = 13 the peg stands
            // at 1.15 + 0.57 - 6 = -4.28, in the row at -2.
            Circle("peg", new(i % 12 * 1.15f + i / 12 % 2 * 0.57f - 6, -1 - i / 12)).Object.SetParent(board);
        }

        var ball = Ball(new(0.4f, 0), default);
        ball.GravityScale = 1;
        var rehearsal = Stage.CreateScene("Rehearsal", ownPhysics: true);
        // Board and ball are copied before anything has moved, so both worlds start from the same
        // state.
        board.Copy().MoveTo(rehearsal);
        var twin = ball.Object.Copy(scene: rehearsal);

        _driver.Wait(3.01f);
        // The main world's steps must not have touched the scene that has its own.
        Assert.Equal(new Vector2(0.4f, 0), twin.Transform.Point);
        // Gives the rehearsal as many steps as fitted into the time played, the last fraction of a
        // step being dropped.
        for (var i = 0; i < (int)(Clock.Time / Clock.Step); i++)
        {
            rehearsal.Physics.Step();
        }

        // Without a hit on at least one peg, equal flights would prove little.
        Assert.NotEqual(default, ball.Require<Ear>().Last);
        Assert.Equal(ball.Transform.Point, twin.Transform.Point);
    }

    [Fact]
    public void ABodyIsDrawnInEvenStridesButOnlyEverFoundAtWholeSteps()
    {
        var ball = Ball(default, new(50, 0));
        var blender = _driver.Runtime.Blender;
        _driver.Step(2);
        for (var frame = 0; frame < 12; frame++)
        {
            _driver.Step();
            // At 50 a step moves the ball by exactly 1, so a position between steps would show as
            // a fraction.
            Assert.Equal(MathF.Round(ball.Transform.Point.X), ball.Transform.Point.X);

            blender.ShowBetweenSteps();
            // The picture trails the clock by one step, so that it always lies between two known
            // positions. At 0.05 seconds the body stands at 2 and is drawn at 1.5.
            Assert.Equal(50 * (Clock.Time - Clock.Step), ball.Transform.Point.X, 0.001f);
            // Puts the true position back, which the next frame's first check relies on.
            blender.Restore();
        }
    }

    [Fact]
    public void NothingMovesWhileSteppingIsOffOrTheBodyIsNotSimulated()
    {
        var ball = Ball(default, Vector2.UnitX);
        ball.Simulated = false;
        _driver.Step(5);
        (ball.Simulated, PhysicsWorld.AutomaticStepping) = (true, false);
        _driver.Step(5);
        Assert.Equal(default, ball.Transform.Point);

        // A step asked for by hand still runs while automatic stepping is off.
        Step();
        Assert.Equal(Clock.Step, ball.Transform.Point.X);
    }

    private static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            PhysicsWorld.Main.Step();
        }
    }

    private static CircleCollider Circle(string name, Vector2 point, List<string>? heard = null)
    {
        var made = SceneObject.Create(name);
        made.Transform.Point = point;
        made.Add<Ear>().Heard = heard;
        return made.Add<CircleCollider>(circle => circle.Radius = 0.2f);
    }

    private static Body Ball(Vector2 point, Vector2 velocity, List<string>? heard = null)
    {
        var circle = Circle("ball", point, heard);
        (circle.Radius, circle.Surface) = (0.18f, Lively);
        // Gravity is off unless a test turns it on, so a ball flies straight at the speed given.
        return circle.Object.Add<Body>(body => (body.GravityScale, body.Velocity) = (0, velocity));
    }

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string>? Heard { get; set; }
        public Action? Then { get; set; }
        public Contact Last { get; private set; }

        public void OnContact(in Contact contact)
        {
            Last = contact;
            Note("hit", contact.Other);
            // Runs last, so an action that changes the scene finds the contact already stored and
            // noted.
            Then?.Invoke();
        }

        public void OnContactEnd(Collider other) => Note("left", other);
        public void OnTriggered(Collider other) => Note("entered", other);
        public void OnTriggerEnd(Collider other) => Note("exited", other);

        private void Note(string verb, Collider other) => Heard?.Add($"{Object.Name} {verb} {other.Object.Name}");
    }
}
