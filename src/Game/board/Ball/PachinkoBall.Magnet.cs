/*
 * Pulls the ball towards nearby pegs while the PEG_MAGNET relic is active. OnPhysicsStep runs the
 * pull in the main world and DoUpdate in the world its caller passes, so both follow one rule.
 * DoMagnetAttraction gathers colliders into a shared static buffer, asks PullOf for a target and
 * strength for each, and adds the forces to the body.
 */
namespace Gorvax.Board;

public sealed partial class PachinkoBall : IUpdateableBySimulation
{
    // After this long the magnet lets go, so that it cannot hold a ball in the air for ever.
    private const float MagnetSeconds = 45;
    private const int MostAttractingPegs = 30;

    private static readonly Collider[] NearbyPegs = new Collider[MostAttractingPegs];

    public void DoUpdate(PhysicsWorld world) => DoMagnetAttraction(world);

    protected override void OnPhysicsStep() => DoMagnetAttraction(PhysicsWorld.Main);

    private static (Vector2 Target, float Strength) PullOf(Collider collider) => collider.Get<Peg>() switch
    {
        LongPeg { hit: false } peg => (peg.GetCenterOfPeg().XY(), StrengthOf(peg, RelicManager.MAGNET_LONG_FORCE)),
        Bomb { detonated: false } bomb => (bomb.Transform.Point, RelicManager.MAGNET_SPECIAL_PEG_FORCE),
        RegularPeg { pegType: not Peg.PegType.DULL } peg when !peg.IsDisabled() =>
            (peg.Transform.Point, StrengthOf(peg, RelicManager.MAGNET_REGULAR_FORCE)),
        _ => default,
    };

    private static float StrengthOf(Peg peg, float ordinary) =>
        peg.pegType is Peg.PegType.CRIT or Peg.PegType.RESET ? RelicManager.MAGNET_SPECIAL_PEG_FORCE : ordinary;

    private void DoMagnetAttraction(PhysicsWorld world)
    {
        // FireDummy launches without entering the FIRING state, so IsDummy has to let the copy
        // through.
        if (!(IsFiring() || IsDummy) || !Owns(RelicEffect.PEG_MAGNET) || shotTime >= MagnetSeconds)
        {
            return;
        }

        var here = Transform.Point;
        var pegLayers = Layers.Mask("PegCollider", "Bombs");
        var count = world.OverlapCircle(here, RelicManager.MAGNET_DISTANCE, NearbyPegs, pegLayers);
        foreach (var collider in NearbyPegs.AsSpan(0, count))
        {
            var (target, strength) = PullOf(collider);
            var shareOfReach = Vector2.Distance(target, here) / RelicManager.MAGNET_DISTANCE;
            if (shareOfReach > 0.001f)
            {
                // The pull follows the inverse square of distance: at full reach it equals the
                // strength, at half reach four times that. A collider that PullOf turns down has
                // strength 0 and adds nothing.
                _body.AddForce((target - here).Normalized() * strength / (shareOfReach * shareOfReach));
            }
        }

        Array.Clear(NearbyPegs);
    }
}
