using Gorvax.GorvaxUtils;

namespace Gorvax;

/// <summary>The orbs that a reward or a gift may give.</summary>
public sealed class OrbPool : Asset
{
    public Template[] AvailableOrbs = [];

    /// <summary>So many different orbs, or all of them if the pool has fewer.</summary>
    public Template[] GetRandomOrbs(int numberOfOrbs)
    {
        AvailableOrbs.Shuffle();
        return [.. AvailableOrbs.Take(numberOfOrbs)];
    }

    protected override void Check(ContentCheck check) => Attack.CheckOrbs(check, AvailableOrbs);
}
