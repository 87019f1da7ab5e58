using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax.Game.Tests;

/// <summary>The tooltips that are on show, and what they may cover.</summary>
internal static class ShownTooltips
{
    /// <summary>The orbs' tooltips that choice buttons bring up.</summary>
    public static IEnumerable<SceneObject> Orbs(Driver game) =>
        game.Widget("TooltipCanvas").GetAllInChildren<OrbInfoWidget>().Select(panel => panel.Object);

    /// <summary>Fails if anything drawn of a tooltip, its keyword boxes too, lies over anything drawn of the headings.</summary>
    public static void AssertClearOf(SceneObject tooltip, params SceneObject[] headings)
    {
        var covered = Drawn(tooltip).SelectMany(_ => headings.SelectMany(Drawn), (part, heading) => (part, heading))
            .Where(pair => pair.part.Bounds.Overlaps(pair.heading.Bounds))
            .Select(pair => $"{pair.part.Object.Name} covers {pair.heading.Object}").ToList();
        if (covered is [_, ..])
        {
            Assert.Fail(string.Join('\n', covered));
        }
    }

    private static IEnumerable<Renderer> Drawn(SceneObject root) =>
        root.GetAllInChildren<Renderer>().Where(part => part.IsShown);
}
