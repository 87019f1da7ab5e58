namespace Gorvax.Tools.Bench;

/// <summary>Hurls balls about at up to their top speed, and counts those that get through a wall or a slot.</summary>
internal static class EscapeBench
{
    private const int BareShots = 20_000;
    private const int LongestBareFlight = 3000;
    private const int ShotsPerBoard = 100;
    private const int LongestBoardFlight = 300;
    private const float SlotHeight = -10;

    private static readonly Rect Inside = new(new(-8, PachinkoBall.LOST_BALL_Y_THRESHOLD), new(8, 5.5f));

    public static int Count(BenchBoard bench)
    {
        var escapes = InBareFrame(bench) + bench.Layouts.Sum(layout => AmongPegs(bench, layout));
        bench.Clear();
        return escapes;
    }

    /// <summary>With nothing to slow it down, a ball meets the walls and the slots at full speed.</summary>
    private static int InBareFrame(BenchBoard bench)
    {
        var probe = Probe.Spawn(bench);
        var escapes = 0;
        for (var shot = 0; shot < BareShots; shot++)
        {
            probe.Hurl(flatOut: shot % 2 == 0);
            for (var step = 0; step < LongestBareFlight && probe.IsFlying; step++)
            {
                PhysicsWorld.Main.Step();
                probe.Inspect();
            }

            escapes += probe.HasEscaped ? 1 : 0;
        }

        probe.Object.Destroy();
        return escapes;
    }

    /// <summary>
    /// The movers run and no peg pops, so a ball can be pinned against a wall. Balls do not meet each other, which
    /// lets a board's shots all fly at once.
    /// </summary>
    private static int AmongPegs(BenchBoard bench, PegLayout layout)
    {
        bench.Board.Lay(layout);
        var probes = Enumerable.Range(0, ShotsPerBoard).Select(_ => Probe.Spawn(bench)).ToList();
        probes.ForEach(probe => probe.Hurl(flatOut: Rng.Value < 0.5f));
        for (var step = 0; step < LongestBoardFlight; step++)
        {
            bench.Step();
            probes.ForEach(static probe => probe.Inspect());
        }

        probes.ForEach(static probe => probe.Object.Destroy());
        var escapes = probes.Count(probe => probe.HasEscaped);
        if (escapes > 0)
        {
            Console.Error.WriteLine($"{escapes} escaped from {layout.Name}");
        }

        return escapes;
    }

    /// <summary>Rides on a ball that is only a body and a collider, and sees where it gets to.</summary>
    private sealed class Probe : Component, ITriggerListener
    {
        private Body _body = null!;
        private float _topSpeed;
        private int _slots;

        public bool IsFlying => _body.Simulated;
        public bool HasEscaped { get; private set; }

        public static Probe Spawn(BenchBoard bench) => bench.Game.Asset<Template>("Ball").Spawn(null, static copy =>
        {
            // Pegs take it for the aim line's ball: they push and pull it, but it pops none of them.
            copy.Require<PachinkoBall>().IsDummy = true;
            copy.Require<PachinkoBall>().Enabled = false;
            copy.Require<Trail>().Enabled = false;
            copy.Children.ToList().ForEach(child => child.SetActive(false));
        }).Add<Probe>();

        public void Hurl(bool flatOut)
        {
            Transform.Point = new(Rng.Range(-7.7f, 7.7f), Rng.Range(-7f, 5.2f));
            _body.Simulated = true;
            _body.Velocity = Maths.Direction(Rng.Range(0f, 360f)) * (flatOut ? _topSpeed : Rng.Range(0, _topSpeed));
            (_body.Spin, _slots, HasEscaped) = (0, 0, false);
        }

        /// <summary>To be called after each step. It also caps the speed, as a real ball does.</summary>
        public void Inspect()
        {
            if (IsFlying && !Inside.Contains(Transform.Point))
            {
                Land(escaped: true);
            }
            else if (_body.Velocity.Length() > _topSpeed)
            {
                _body.Velocity = _body.Velocity.Normalized() * _topSpeed;
            }
        }

        public void OnTriggered(Collider other)
        {
            _slots += other.Object.Has<SlotTrigger>() ? 1 : 0;
            if (other.Object.Has<Destroyer>())
            {
                // A chest on the board may end a flight too, above the slots.
                Land(escaped: _slots != 1 && Transform.Point.Y < SlotHeight);
            }
        }

        protected override void OnCreate() => (_body, _topSpeed) = (Require<Body>(), Require<PachinkoBall>().MaxSpeed);

        private void Land(bool escaped) => (_body.Simulated, HasEscaped) = (false, escaped);
    }
}
