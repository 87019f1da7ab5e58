/*
 * Turns a list of conditions into icons, with a dictionary from kind to icon as its memory between
 * calls. A new kind gets an icon from the prefab, a known one gets its new number, and a known one
 * at 0 or less loses its icon.
 */
namespace Gorvax.Battle.StatusEffects;

/// <summary>The row of condition icons that the player and every enemy show.</summary>
public sealed class StatusEffectIconManager : Component
{
    private readonly Dictionary<StatusEffectType, StatusEffectIcon> _iconDictionary = [];

    [Content] private Template _statusEffectIconPrefab = null!;

    public StatusEffectData? EffectData { get; set; }

    /// <summary>Kinds that are not listed keep their icons: pass those that have just reached 0 as well.</summary>
    public void UpdateStatusEffects(IEnumerable<StatusEffect> effects)
    {
        // Without EffectData an enemy's row gives up here. A row that is not under an Enemy
        // carries on, and its new icons get no sprite.
        if (EffectData is null && Object.GetInParents<Enemy>() is { } enemy)
        {
            Log.Warning(
                "Attempting to assign status effect to Enemy with no access to EffectData. Enemy: "
                + enemy.Object.Name);
            return;
        }

        foreach (var effect in effects)
        {
            // An icon that has destroyed itself still has its entry, so it counts as missing and
            // is replaced.
            if (!_iconDictionary.TryGetValue(effect.EffectType, out var icon) || !icon.Exists())
            {
                AddIcon(effect);
            }
            else if (effect.Intensity > 0)
            {
                icon.SetData(effect.Intensity);
            }
            else
            {
                icon.Object.Destroy();
                _iconDictionary.Remove(effect.EffectType);
            }
        }
    }

    protected override void OnCreate() => Object.DestroyChildren();

    private void AddIcon(StatusEffect effect)
    {
        var icon = _statusEffectIconPrefab.Spawn(Object).Require<StatusEffectIcon>();
        icon.SetData(EffectData?.GetStatusEffectIcon(effect.EffectType), effect.Intensity);
        Get<Box>()?.LayOutNow();
        _iconDictionary[effect.EffectType] = icon;
    }
}
