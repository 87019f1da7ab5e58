namespace Gorvax.Battle;

/// <summary>The conditions that an enemy ignores.</summary>
public sealed class StatusEffectImmunity : Asset
{
    public StatusEffectType[] Immunities = [];
}
