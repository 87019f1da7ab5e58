using System.Numerics;
using Gorvax.Battle.Attacks.DamageModifiers;
using Gorvax.Relics;
using Gorvax.Zavivovod;

namespace Gorvax;

public partial class Attack
{
    public float DamagePerPeg = 5;
    public float CritDamagePerPeg = 8;

    /// <summary>What one peg is worth after relics, difficulty and the orb's own modifiers; never below 0.</summary>
    public virtual float GetModifiedDamagePerPeg(int critCount = 0)
    {
        var damage = BaseDamagePerPeg(critCount) + RelicDamagePerPeg(isCrit: critCount > 0);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is AttackBaseDamageModifier modifier)
            {
                damage += modifier.GetDamageMod(_deckManager, _relicManager, critCount);
            }
        }

        return Math.Max(damage, 0);
    }

    /// <summary>Above 1 when a peg is worth more than the orb's own number, below 1 when it is worth less.</summary>
    public float GetDamageModMultiplier(int critCount = 0)
    {
        var (modified, plain) = (GetModifiedDamagePerPeg(critCount), BaseDamagePerPeg(critCount));
        return modified == plain ? 1 : modified / plain;
    }

    /// <summary>What a shot deals. Each entry is rounded up on its own, and the total is rounded down.</summary>
    public virtual float GetDamage(
        AttackManager? attackManager,
        float[] dmgValues,
        float dmgMult,
        int bonus,
        int critCount = 0,
        bool displayNegative = false)
    {
        float total = bonus;
        if (Owns(RelicEffect.ALL_ATTACKS_ECHO))
        {
            total += MathF.Floor(AttackManager.PreviousAttackDamage * RelicManager.ECHO_CHAMBER_PERCENT);
        }

        var perPeg = GetModifiedDamagePerPeg(critCount);
        foreach (var entry in dmgValues)
        {
            total += MathF.Ceiling(entry * perPeg);
        }

        total = critCount > 1 && Owns(RelicEffect.CRITS_STACK)
            ? StackCritsAndFloor(total, critCount - 1, dmgMult)
            : MathF.Floor(total * dmgMult);
        return displayNegative ? total : Math.Max(total, 0);
    }

    // 1.3 has no exact float, and its powers fall just short of the true ones: 100 with three crits would come to
    // 168. So the stack is taken as a fraction of whole numbers, with the factor and the multiplier in the tenths they
    // are written in, and only the floor is turned back into a float. No size of total or count of crits loses a unit
    // that a float could show, and a float in between would round 2738.9999 up to 2739.
    private static float StackCritsAndFloor(float total, int stacks, float dmgMult)
    {
        var factor = RelicManager.CRIT_STACK_DAMAGE_MOD;
        if (!float.IsFinite(total) || !float.IsFinite(dmgMult))
        {
            return ToDamage(Math.Floor(total * Math.Pow(factor, stacks) * dmgMult));
        }

        // The total is whole, as every term of it was rounded, and so is every float of 1e20 or more.
        var (factorTop, factorBottom) = Fraction((decimal)factor);
        var (multTop, multBottom) = MathF.Abs(dmgMult) < 1e20f
            ? Fraction((decimal)dmgMult)
            : (new BigInteger(dmgMult), BigInteger.One);
        var top = new BigInteger(total) * BigInteger.Pow(factorTop, stacks) * multTop;
        var bottom = BigInteger.Pow(factorBottom, stacks) * multBottom;
        var floor = BigInteger.DivRem(top, bottom, out var rest) - (rest.Sign < 0 ? 1 : 0);
        return ToDamage((double)floor);
    }

    /// <summary>A whole number of damage as a float: nothing for what has no value, the largest float past it.</summary>
    private static float ToDamage(double floor) =>
        double.IsNaN(floor) ? 0 : (float)Math.Clamp(floor, -float.MaxValue, float.MaxValue);

    private static (BigInteger Top, BigInteger Bottom) Fraction(decimal value) =>
        ((BigInteger)(value * Pow10(value.Scale)), BigInteger.Pow(10, value.Scale));

    private static decimal Pow10(int power) => power == 0 ? 1 : 10 * Pow10(power - 1);

    private float BaseDamagePerPeg(int critCount) => critCount > 0 ? CritDamagePerPeg : DamagePerPeg;

    private float RelicDamagePerPeg(bool isCrit)
    {
        var bonus = With(RelicEffect.INCREASE_STRENGTH_SMALL, plain: 1, crit: 1)
            + With(RelicEffect.CONFUSION_RELIC, plain: 2, crit: 3)
            + With(RelicEffect.NO_DISCARD, plain: 2, crit: 2)
            + With(RelicEffect.NON_CRIT_BONUS_DMG, plain: 1, crit: 0)
            - With(
                RelicEffect.MATRYOSHKA,
                RelicManager.MATRYOSHKA_STRENGTH_REDUCTION,
                RelicManager.MATRYOSHKA_STRENGTH_REDUCTION)
            - With(
                RelicEffect.ALL_ORBS_BUFF,
                RelicManager.ALL_ORBS_BUFF_DMG_REDUCTION,
                RelicManager.ALL_ORBS_BUFF_CRIT_REDUCTION);
        if (!IsStone || _relicManager is null)
        {
            return bonus;
        }

        if (_zavivovodManager?.WeakStones() == true)
        {
            bonus += isCrit ? ZavivovodManager.WEAK_STONE_CRIT_REDUCTION : ZavivovodManager.WEAK_STONE_DMG_REDUCTION;
        }

        return bonus + With(
            RelicEffect.BASIC_STONE_BONUS_DAMAGE,
            RelicManager.BASIC_STONE_DAMAGE_BOOST,
            RelicManager.BASIC_STONE_CRIT_BOOST);

        float With(RelicEffect effect, float plain, float crit) => !Owns(effect) ? 0 : isCrit ? crit : plain;
    }
}
