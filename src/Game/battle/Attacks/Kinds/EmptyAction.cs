namespace Gorvax.Battle.Attacks;

/// <summary>The attack of an orb that does nothing to the enemies.</summary>
public sealed class EmptyAction : Attack
{
    /// <summary>Shown on the hero, so that the turn does not seem to have been skipped by mistake.</summary>
    [Content] private Template? _effect;

    public override void Fire(
        AttackManager attackManager, Enemy? target, float[] dmgValues, float dmgMult, int bonus, int critCount)
    {
        ShowOnHero(_effect);
        attackManager.AttackAnimationEnded();
    }
}
