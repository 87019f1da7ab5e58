/*
 * Pictures single attacks in flight. Attack starts a battle with a deck of two equal orbs, shoots,
 * waits for the event that says firing is complete and then lets the given time pass, which
 * decides how far the attack has come in the picture.
 */
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>One attack of each manner, a moment after the hero lets go of it.</summary>
internal sealed class OrbShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Attack("AttackShot", "ember", after: 0.25f),
        Attack("AttackCritShot", "bumblebee", after: 0.25f, isCrit: true),
        Attack("AttackSpell", "acorn", after: 0.42f),
        Attack("AttackCritSpell", "waystone", after: 0.45f, isCrit: true),
        Attack("AttackHeal", "honeycomb-2", after: 0.35f),
    ];

    private static Shot Attack(string name, string orb, float after, bool isCrit = false) =>
        new(name, new GameSetup(), game =>
        {
            var hasFired = false;
            game.StartBattle(new BattleSetup { Room = "SporeDrift", Deck = [orb, orb], Health = 60 });
            // Subscribed before the shot, so that the event cannot pass unheard.
            AttackManager.OnFireComplete += () => hasFired = true;
            game.Shoot(35);
            if (isCrit)
            {
                // Reports a destroyed crit peg by hand, so the crit does not depend on where the
                // ball flies.
                Peg.OnPegDestroyed?.Invoke(Peg.PegType.CRIT, Stage.Find<RegularPeg>()!);
            }

            game.Until(() => hasFired);
            game.Wait(after);
        });
}
