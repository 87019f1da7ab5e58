using Gorvax.Battle.Pachinko;

namespace Gorvax.Board;

public sealed partial class PachinkoBall
{
    private const float SplitDistance = 0.58f;
    private const float SplitWallMargin = 0.25f;
    private const float SplitCeiling = 4.745f;

    /// <summary>The share of the contact's force that sends a split-off ball on its way.</summary>
    public float MultiballForceMod = 0.65f;

    private bool _hasSplitOff;

    /// <summary>A ball split off another. It will leave play like any other.</summary>
    public static event Action? OnAdditionalPachinkoBallCreated;

    private static Vector2 KeptOnBoard(Vector2 place)
    {
        var bounds = StaticGameData.battleXBounds;
        var x = place.X > bounds.Y ? bounds.Y - SplitWallMargin
            : place.X < bounds.X ? bounds.X + SplitWallMargin
            : place.X;
        return new Vector2(x, MathF.Min(place.Y, SplitCeiling));
    }

    private void SplitIfDue(in Contact contact, Peg? peg)
    {
        if (multiballLevel <= 0)
        {
            return;
        }

        multiballLevel--;
        var side = Transform.Facing.Perpendicular();
        side = side.Y < 0 ? -side : side;
        var push = contact.Impulse / Clock.Step + FlingFrom(peg);
        var twin = SplitOffAt(KeptOnBoard(contact.Point + side * SplitDistance));
        twin._body.AddForce(side * push * MultiballForceMod);
        OnAdditionalPachinkoBallCreated?.Invoke();
    }

    /// <summary>The fling that the peg is about to give this ball, which its twin shares.</summary>
    private float FlingFrom(Peg? peg) => peg switch
    {
        RegularPeg regular when meteoriteEnabled && Owns(RelicEffect.BOMB_FORCE_ALWAYS) => regular.bombRelicFlingForce,
        Bomb bomb when bomb.HitCount > 0 || Object.Has<DetonateBomb>() || Object.Has<Multihit>() => bomb.bombFlingForce,
        _ => 0,
    };

    private PachinkoBall SplitOffAt(Vector2 place)
    {
        var twin = Object.Copy(Object.Parent, copy =>
        {
            copy.Transform.Point = place;

            // Only the first ball pierces. Left asleep, the ability leaves the twin's layer and look as they are.
            if (copy.TryGet<IceOrbPachinko>(out var ice))
            {
                ice.Enabled = false;
            }
        }).Require<PachinkoBall>();

        twin.Init(_relicManager, aimVector, _predictionManager, _playerStatusEffectController);
        twin.SetFiring();
        twin._hasSplitOff = true;
        return twin;
    }
}
