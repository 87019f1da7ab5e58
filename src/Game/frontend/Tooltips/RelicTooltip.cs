/*
 * Fills the panel for one relic, in the current language for the reader and in English for the
 * keyword boxes.
 */
using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax;

/// <summary>The panel with a relic's name and description.</summary>
public sealed class RelicTooltip : Component
{
    public Label headerText = null!;
    public Localize descriptionText = null!;

    public void SetupTooltip(Relic relic, params (string Name, object? Value)[] parameters)
    {
        headerText.Show(() => Loc.Get(relic.nameKey));
        descriptionText.Set(relic.descKey, parameters);
        // Keywords are matched against English words. A missing text becomes an empty one, which
        // still clears the last relic's boxes.
        Object.GetInChildren<TooltipKeywordDescriptions>()?.UpdateString(Loc.In(Loc.English, relic.descKey) ?? "");
    }
}
