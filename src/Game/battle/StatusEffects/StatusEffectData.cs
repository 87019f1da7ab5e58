namespace Gorvax;

/// <summary>What the status effects share: their icons and their numbers.</summary>
public sealed class StatusEffectData : Asset
{
    public const float BLIND_MISS_CHANCE = 0.35f;
}
