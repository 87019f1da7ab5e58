using Gorvax.Battle.Attacks;
using Gorvax.Relics;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>
/// The part of an orb that names it, knows its level and turns a shot into damage. Each kind of attack derives from
/// it and decides how that damage reaches the enemies.
/// </summary>
public partial class Attack : Component
{
    public TargetingType targetingType;

    /// <summary>None for an orb that cannot be upgraded.</summary>
    public Template? NextLevelPrefab;

    public string GorvaxAttackAnimationTrigger = "attack";
    public int Level = -1;

    /// <summary>Whether firing takes the orb out of the rest of the battle.</summary>
    public bool ExhaustOnFire;

    /// <summary>Whether firing takes the orb out of the run.</summary>
    public bool DestroyOnFire;

    /// <summary>Tells one orb of the run deck from its likes. Its copies carry the same.</summary>
    public string id = "";

    /// <summary>Where this orb's shots start.</summary>
    protected Vector2 _playerPosition;

    protected AttackManager? _attackManager;
    protected ZavivovodManager? _zavivovodManager;
    protected DeckManager? _deckManager;
    protected RelicManager? _relicManager;

    public event Action? OnAttackWhiff;

    public bool IsStone => locNameString is "stone" or "ore";
    public bool IsBoulder => locNameString is "boulder";
    public bool IsMonolith => locNameString is "monolith";

    /// <summary>Whether two orbs are of one kind and level and, if both hurt the player, hurt alike.</summary>
    public static bool IsEquivalent(Attack? a, Attack? b)
    {
        if (a is null || b is null || a.locNameString != b.locNameString || a.Level != b.Level)
        {
            return false;
        }

        return !a.TryGet<AttackDamagesSelf>(out var first)
            || !b.TryGet<AttackDamagesSelf>(out var second)
            || first.selfDamage == second.selfDamage;
    }

    /// <summary>Complains about every template that is not an orb.</summary>
    public static void CheckOrbs(ContentCheck check, IEnumerable<Template?> templates)
    {
        foreach (var template in templates.Where(template => template?.Root.Has<Attack>() == false))
        {
            check.Error($"{template} is not an orb: it has no attack");
        }
    }

    /// <summary>Binds the orb to a battle.</summary>
    public virtual void Initialize(
        Vector2 playerPosition,
        AttackManager attackManager,
        RelicManager relicManager,
        DeckManager deckManager,
        ZavivovodManager zavivovodManager)
    {
        _playerPosition = playerPosition;
        _attackManager = attackManager;
        SoftInit(deckManager, relicManager, zavivovodManager);
    }

    /// <summary>Binds the orb to the run alone, which is enough to ask about its damage.</summary>
    public virtual void SoftInit(
        DeckManager? deckManager, RelicManager? relicManager, ZavivovodManager? zavivovodManager) =>
        (_deckManager, _relicManager, _zavivovodManager) = (deckManager, relicManager, zavivovodManager);

    /// <summary>Lets the attack loose, at the fire point of the character's animation.</summary>
    public virtual void Fire(
        AttackManager attackManager, Enemy? target, float[] dmgValues, float dmgMult, int bonus, int critCount)
    {
        Log.Error("Attack::Fire(): Called base class method instead of final implementation");
        OnAttackWhiff?.Invoke();
    }

    /// <summary>A new list of what each enemy that this orb strikes comes down with.</summary>
    public virtual List<StatusEffect> GetStatusEffects() =>
        Owns(RelicEffect.ATTACKS_DEAL_BLIND) ? [new StatusEffect(StatusEffectType.Blind, 1)] : [];

    public void SetId()
    {
        Span<byte> bytes = stackalloc byte[16];
        var stream = Rng.Split();
        foreach (ref var each in bytes)
        {
            each = (byte)stream.Range(0, 256);
        }

        id = FormattableString.Invariant($"{locNameString}{Level}{new Guid(bytes)}");
    }

    protected bool Owns(RelicEffect effect) => _relicManager?.RelicEffectActive(effect) == true;

    protected override void OnEnable() => ClearBattleParameters();

    protected override void Check(ContentCheck check)
    {
        CheckOrbs(check, [NextLevelPrefab]);
        CheckTexts(check);
    }
}
