/*
 * Prints or renumbers the rooms of one map scene. Both commands go through WithNodes, which
 * refuses an unknown scene, enters a known one in a game of its own and hands its rooms to
 * PrintTree or RenameNodes, whose result becomes the exit code. PrintTree only reads, whereas
 * RenameNodes rewrites the content files in place.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Gorvax.Playtest;
using Gorvax.Worldmap;

namespace Gorvax.Tools.Commands;

/// <summary>Aids for writing an act's map. The content check also finds a room that leads to itself.</summary>
internal static class MapCommand
{
    private static readonly Argument<string> Scene = new("scene") { Description = "A map scene, such as ForestMap" };

    public static Command Create()
    {
        var tree = new Command("tree", "Print the rooms of a map and where each leads") { Scene };
        tree.SetAction(given => WithNodes(given, PrintTree));
        var rename = new Command("rename", "Number the rooms in order; saved runs lose their place") { Scene };
        rename.SetAction(given => WithNodes(given, RenameNodes));
        return new Command("map", "Aids for writing maps") { tree, rename };
    }

    private static int WithNodes(ParseResult given, Func<string, List<MapNode>, int> act)
    {
        using var game = Driver.Game();
        var scene = given.GetRequiredValue(Scene);
        var maps = Stage.SceneNames.Where(MapController.IsMapScene).ToList();
        if (!maps.Contains(scene))
        {
            Console.Error.WriteLine($"The maps are {string.Join(", ", maps)}.");
            return 1;
        }

        // No frame is run, so the rooms are as they were written and a loop among them does no harm.
        game.Runtime.Enter(scene);
        return act(scene, game.Map.Nodes);
    }

    private static int PrintTree(string scene, List<MapNode> nodes)
    {
        foreach (var node in nodes)
        {
            // A room's place across the map sets its indent, three spaces for each whole unit
            // right of -8: an X of -6.5 gives 1.5, cut to 1, so 3 spaces. Max keeps a room further
            // left from asking for a negative length, which would throw.
            var indent = new string(' ', Math.Max(0, (int)(node.Transform.LocalPosition.X + 8) * 3));
            var tunnel = node.secretTunnelConnection is { } exit ? $", tunnel to {Short(exit)}" : "";
            var children = string.Join(' ', node.ChildNodes.Select(Short));
            Console.WriteLine($"{indent}{Short(node)} {node.RoomType} > {children}{tunnel}");
        }

        // This finds only a room that lists itself as a child, not a loop through several rooms.
        var ownChildren = nodes.Where(node => node.ChildNodes.Contains(node)).Select(node => node.Object.Name).ToList();
        ownChildren.ForEach(name => Console.WriteLine($"{name}: Parent node has itself as child!!"));
        Report.Print(new { nodes = nodes.Count, ownChildren });
        return ownChildren.Count == 0 ? 0 : 1;

        string Short(MapNode node) => node.Object.Name.Replace($"{scene}-Node_", "");
    }

    /// <summary>A room's name is the key of its save record, so it must differ from those of every other act.</summary>
    private static int RenameNodes(string scene, List<MapNode> nodes)
    {
        // Numbers follow the order of the list and start at 1. The old names are the keys, so they
        // must differ from one another.
        var names = nodes.Index().ToDictionary(each => each.Item.Object.Name, each => $"{scene}-Node_{each.Index + 1}");
        // One pattern for all names replaces them in a single pass, so two rooms can swap names
        // without one change undoing the other. The guards on both sides keep Node_1 from matching
        // inside Node_12.
        var anyName = new Regex($@"(?<![\w/-])({string.Join('|', names.Keys.Select(Regex.Escape))})(?![\w-])");
        // ForestMap leads to scenes/ForestMap.yaml and maps/forest.yaml; whichever of them does
        // not exist is skipped.
        string[] files = [$"scenes/{scene}.yaml", $"maps/{scene.Replace("Map", "").ToLowerInvariant()}.yaml"];
        foreach (var path in files.Select(file => Path.Combine(Repository.Content, file)).Where(File.Exists))
        {
            File.WriteAllText(path, anyName.Replace(File.ReadAllText(path), match => names[match.Value]));
        }

        Report.Print(new { nodes = nodes.Count, renamed = names.Count(name => name.Key != name.Value) });
        return 0;
    }
}
