namespace Gorvax;

/// <summary>The orbs that a deck starts with.</summary>
public sealed class DeckData : Asset
{
    public List<Template> Balls = [];

    protected override void Check(ContentCheck check) => Attack.CheckOrbs(check, Balls);
}
