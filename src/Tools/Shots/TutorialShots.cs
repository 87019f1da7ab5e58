/*
 * Pictures the tutorial window in two ways. InBattle enters a battle with tutorials switched on,
 * waits for the window and turns pages with Enter. LayOut needs no battle: it gathers the distinct
 * pages of the orbs' tutorials and spawns a small window for each in a grid, one sheet to a
 * picture.
 */
using Gorvax.Playtest;
using Gorvax.Tutorial;

namespace Gorvax.Tools.Shots;

/// <summary>A tutorial over its battle, and contact sheets of every page.</summary>
internal sealed class TutorialShots : IShotList
{
    /// <summary>
    /// Three sheets of 4 by 3 hold 36 pages; pages beyond that appear on no sheet, so raise Sheets
    /// if there are more.
    /// </summary>
    private const int Sheets = 3, Columns = 4, Rows = 3;
    private const float Scale = 0.44f;
    private static readonly Vector2 Cell = new(470, 356);

    public IEnumerable<Shot> Shots =>
    [
        InBattle("TutorialOnePage", "storm-jar", turns: 0),
        InBattle("TutorialMiddlePage", "honeycomb", turns: 1),
        .. Enumerable.Range(0, Sheets)
            .Select(sheet => new Shot($"TutorialPages{sheet + 1}", new GameSetup(), game => LayOut(game, sheet))),
    ];

    private static Shot InBattle(string name, string orb, int turns) =>
        new(name, new GameSetup { ShowsTutorials = true }, game =>
        {
            game.EnterBattle(new BattleSetup { Deck = [orb, orb, orb] });
            game.Until(() => TutorialWindow.isOpen);
            for (var i = 0; i < turns; i++)
            {
                game.Tap(Key.Enter);
            }

            game.Wait(0.5f);
        });

    private static void LayOut(Driver game, int sheet)
    {
        SceneObject.Create("Camera").Add<Camera>();
        var canvas = SceneObject.Create("Sheet").Add<Canvas>().Object;
        // OfType drops the nulls of orbs without a tutorial, and DistinctBy keeps the first of the
        // pages that share a name.
        var pages = OrbCatalog.All(game.Runtime.Content).Select(orb => orb.Get<TutorialElement>())
            .OfType<TutorialElement>()
            .SelectMany(tutorial => tutorial.Pages.Select((name, number) => (tutorial, name, number)))
            .DistinctBy(page => page.name);
        foreach (var (i, page) in pages.Skip(sheet * Columns * Rows).Take(Columns * Rows).Index())
        {
            var cell = SceneObject.Create("Cell", canvas);
            // Centres the grid on the origin. Cell 0 gets (-1.5, 1) and lands at (-705, 356); cell
            // 5 gets (-0.5, 0) and lands at (-235, 0). The division i / Columns is in whole
            // numbers and gives the row.
            var place = new Vector2(i % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - i / Columns) * Cell;
            (cell.Transform.LocalPosition, cell.Transform.LocalScale) = (place.WithZ(), new Vector2(Scale));
            var window = game.Spawn("TutorialWindow", cell).Require<TutorialWindow>();
            window.SetData(page.tutorial);
            // The number is the page's index in its own tutorial, so the first page needs no turn.
            for (var turned = 0; turned < page.number; turned++)
            {
                window.NextPage();
            }
        }

        game.Wait(0.5f);
    }
}
