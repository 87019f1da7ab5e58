/*
 * Plays at most one move of a battle per call. TryAct waits until the ball can be aimed, then
 * either discards the orb or marks a target, gets an angle from ShotPlanner and has Gunner fire. A
 * thoughtful player goes by the orb and the planners, any other by draws from the player's dice.
 * Describe feeds the battle's state into the digest by which Autoplayer tells advance from a
 * stall.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Board;
using Gorvax.UI.OrbDisplay;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Takes the player's turns in a battle: picks a target, and discards or shoots.</summary>
internal sealed class BattleHandler : IScreenHandler
{
    private const float WhimChance = 0.15f;
    private const float HaleAbove = 0.9f;

    private BattleController? _battle;

    /// <summary>
    /// Null outside a battle. The controller found is kept and looked up again only once it no
    /// longer exists, as when another battle begins.
    /// </summary>
    private BattleController? Battle => !BattleController.BattleActive
        ? null
        : _battle = _battle.Exists() ? _battle : Stage.Find<BattleController>();

    public bool TryAct(Autoplayer player)
    {
        if (Battle is not { Outcome: BattleOutcome.Undecided } battle
            || battle.pachinkoBall?.Get<PachinkoBall>() is not { } ball
            || !ball.IsAiming())
        {
            return false;
        }

        // An orb can be shot while it is still being shown and enemies are arriving, and the hasty do.
        var isSettled = !DeckInfoManager.populatingDisplayOrb && player.Game.AimingBall is not null;
        // A thoughtful player waits for the orb to settle. Any other draws anew on each call and
        // goes ahead at 0.15 or less, so haste grows likelier the longer the wait.
        if (!isSettled && (player.IsThoughtful || player.Dice.Value > WhimChance))
        {
            return false;
        }

        var orb = ball.Get<Attack>();
        var wantsToDiscard = player.IsThoughtful ? IsWasted(orb) : player.Dice.Value < WhimChance;
        // With the discards used up, even a wasted orb is shot, so the turn still ends.
        if (wantsToDiscard && battle.NumShotsDiscarded < battle.MaxDiscardedShots)
        {
            Discard(player);
            return true;
        }

        if (player.IsThoughtful)
        {
            TargetPicker.Mark(player, battle, TargetPicker.Best(battle, orb));
        }
        else if (player.Dice.Value < WhimChance)
        {
            TargetPicker.Mark(player, battle, TargetPicker.Any(battle, player.Dice));
        }

        var degrees = player.IsThoughtful ? ShotPlanner.Best(ball, player.Dice) : ShotPlanner.Any(player.Dice);
        Gunner.Shoot(player, ball, degrees);
        return true;
    }

    public void Describe(ref Digest progress)
    {
        if (Battle is not { } battle)
        {
            return;
        }

        progress.Add((float)BattleController.CurrentBattleState);
        progress.Add((float)battle.NumPegsHit);
        progress.Add((float)battle.NumShotsDiscarded);
        foreach (var enemy in battle.Require<EnemyManager>().Enemies)
        {
            progress.Add(enemy.CurrentHealth);
        }
    }

    private static void Discard(Autoplayer player)
    {
        if (player.Device is InputDevice.Mouse or InputDevice.Touch)
        {
            player.Use(Stage.Find<OrbDiscardButton>()!.Object);
        }
        else
        {
            player.Press(Key.Backspace, Key.PadEast);
        }
    }

    /// <summary>Healing is wasted on the healthy, and an orb that can be shot only once on a common enemy.</summary>
    private static bool IsWasted(Attack? orb) => orb switch
    {
        EmptyAction => true,
        HealAction => Stage.Find<PlayerHealthController>()!.playerHealthPercent > HaleAbove,
        { DestroyOnFire: true } => StaticGameData.dataToLoad is MapDataBattle { grantedRelicRarity: RelicRarity.NONE },
        _ => false,
    };
}
