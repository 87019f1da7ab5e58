namespace Gorvax;

/// <summary>The kinds of status effect that an enemy ignores.</summary>
public sealed class StatusEffectImmunity : Asset
{
    public StatusEffectType[] Immunities = [];
}
