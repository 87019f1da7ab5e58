/*
 * Pictures a list of orbs, each at several moments of one attack. Besides the picture that
 * Shot.Take saves at the end, the recipe itself saves one before the shot, with the prefix a-, and
 * one shortly after firing, with the prefix f-.
 */
using Gorvax.Playtest;
namespace Gorvax.Tools.Shots;
internal sealed class TmpShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from orb in "stone ore millstone waystone cairn ember acorn sunpenny burdock puffball vesper-bell heartwood hot-coal harvest-moon fallen-star rosehip sloe honeycomb moss-cushion dormouse powder-keg dewdrop whirligig frogspawn tallow storm-jar hailstone pale-moth bumblebee woodpecker dandelion thrush-egg looking-glass".Split(' ')
        select new Shot("tmp-" + orb, new GameSetup(), game =>
        {
            game.StartBattle(new BattleSetup { Room = "SporeDrift", Deck = [orb, orb], Health = 60 });
            game.Wait(1);
            game.Runtime.Display.SaveScreenshot($"/tmp/orbs-shots/a-{orb}.png");
            var fired = false;
            AttackManager.OnFireComplete += () => fired = true;
            game.Shoot(35);
            // An even number of letters gets a crit: puffball, with eight, does and ember, with
            // five, does not.
            if (orb.Length % 2 == 0) Peg.OnPegDestroyed!(Peg.PegType.CRIT, Stage.Find<RegularPeg>()!);
            if (orb is "storm-jar") { game.Until(() => game.Battle.NumPegsHit > 3); game.Step(3); game.Runtime.Display.SaveScreenshot($"/tmp/orbs-shots/zap.png"); }
            game.Until(() => fired, limit: 100);
            game.Wait(0.17f);
            game.Runtime.Display.SaveScreenshot($"/tmp/orbs-shots/f-{orb}.png");
            // Goes on when no shot is left in flight or an enemy has lost health, whichever comes
            // first.
            game.Until(() => Stage.Find<ShotBehavior>() is null || Stage.FindAll<Enemy>().Exists(e => e.CurrentHealth < e.maxHealth));
            // The short wait also applies when there is no ball or it carries no Attack, since the
            // pattern accepts null.
            game.Wait(game.Battle.pachinkoBall?.Get<Attack>() is FireballAttack or null ? 0.06f : 0.26f);
        });
}
