namespace Gorvax;

/// <summary>The orbs that a reward or a gift may give.</summary>
public sealed class OrbPool : Asset
{
    public Template[] AvailableOrbs = [];

    protected override void Check(ContentCheck check) => Attack.CheckOrbs(check, AvailableOrbs);
}
