using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>A relic on offer. Its text is on the card itself, since a finger cannot hover before it chooses.</summary>
public sealed class RelicCard : Component
{
    [Content] private RelicIcon _icon = null!;
    [Content] private Label _nameText = null!;
    [Content] private Label _descriptionText = null!;
    [Content] private TooltipKeywordDescriptions? _keywords;

    /// <summary>Without a relic, the card is put away.</summary>
    public void Show(Relic? relic)
    {
        Object.SetActive(relic is not null);
        if (relic is not null)
        {
            _icon.SetRelic(relic);
            _nameText.Show(() => Loc.Get(relic.nameKey));
            _descriptionText.Show(() => relic.Description);
            _keywords?.UpdateString(Loc.In(Loc.English, relic.descKey) ?? "");
        }
    }
}
