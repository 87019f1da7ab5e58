/*
 * Turns one pair of player files into a damaged pair, drawing each choice from the dice it is
 * given. Damage picks an outcome by weight: Garble spoils raw bytes, while Falsify, Edit and Forge
 * change values and leave valid JSON. A save carries a first line ahead of its JSON, so edits to
 * the JSON strip that line with JsonOf and have SaveFormat.Seal wrap the result again. Each deed
 * is noted as it is done and the list is not cleared, so one instance should serve one trial.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gorvax.Saving;

namespace Gorvax.Playtest.Saves;

/// <summary>Damages a player's files: as a failing disk would, or so that they still read but make no sense.</summary>
internal sealed class Vandal(RandomStream dice)
{
    private const int MostEdits = 4;
    private const int HugeFile = 5 << 20;

    /// <summary>
    /// Held as text because Forge uses them in two ways: parsed into a JSON number, or put in as
    /// the content of a string.
    /// </summary>
    private static readonly string[] Numbers =
        ["-2147483648", "-7", "-1", "0", "1", "2", "3", "4", "5", "6", "7", "8", "40", "99999", "2147483647"];

    private static readonly string[] Misfits = ["null", "true", "[]", "{}", "\"\"", "0.5", "1e-40", "3e38", "1e999"];

    private static readonly string[] Names =
    [
        "", "Atlantis", "../..", "<b>{0}", "NaN", "START", "Battle", "MainMenu", "FinalWinScene", "ForestMap",
        "CastleMap", "MinesMap", "Hero", "PauseMenu", "DeckManager", "stone", new('x', 5000),
    ];

    private readonly List<string> _deeds = [];

    /// <summary>What was done, in words.</summary>
    public string Deeds => string.Join("; ", _deeds);

    /// <summary>
    /// The bounds are cumulative percentages: a roll of 20 passes 18 but not 23, so the JSON is
    /// garbled and then sealed, which hides the damage beneath a fresh seal. A falsified save has
    /// the largest share, 52 in 100.
    /// </summary>
    public PlayerFiles Damage(PlayerFiles files) => dice.Range(0, 100) switch
    {
        < 3 => files,
        < 18 => files with { Save = Garble(files.Save) },
        < 23 => files with { Save = SaveFormat.Seal(Garble(JsonOf(files.Save))) },
        < 75 => files with { Save = SaveFormat.Seal(Falsify(JsonOf(files.Save))) },
        < 85 => files with { Settings = Garble(files.Settings) },
        < 95 => files with { Settings = Falsify(files.Settings) },
        _ => new(Garble(files.Save), Garble(files.Settings)),
    };

    /// <summary>
    /// Without a newline IndexOf gives -1, and the whole array is returned.
    /// </summary>
    private static byte[] JsonOf(byte[] save) => save[(Array.IndexOf(save, (byte)'\n') + 1)..];

    /// <summary>
    /// Lists each node ahead of its own descendants. The root is left out, and so are JSON nulls,
    /// which are plain null references here and have no node to edit.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = (node as JsonObject)?.Select(field => field.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    private byte[] Garble(byte[] bytes)
    {
        // Needs at least one byte, since the second slice starts one past this index.
        var at = dice.Range(0, bytes.Length);
        // The byte at the cut is in neither half. For 10 bytes cut at 4 the halves hold 4 and 5,
        // so zeroing the rest leaves 9 bytes, and only the cases that use the whole array or put
        // the byte back keep it.
        var (before, after) = (bytes[..at], bytes[(at + 1)..]);
        (string Deed, byte[] Bytes) result = dice.Range(0, 12) switch
        {
            < 2 => ("cut short", before),
            < 6 => ("flipped a bit", [.. before, (byte)(bytes[at] ^ (1 << dice.Range(0, 8))), .. after]),
            6 => ("zeroed the rest", [.. before, .. new byte[after.Length]]),
            7 => ("put in noise", [.. before, .. after.Take(50).Select(_ => (byte)dice.Range(0, 256)), .. after]),
            8 => ("repeated the rest", [.. bytes, .. after]),
            9 => ("nested deeply", [.. before, .. Enumerable.Repeat((byte)'[', 100_000)]),
            10 => ("blown up", [.. bytes, .. new byte[HugeFile]]),
            _ => ("emptied", []),
        };
        _deeds.Add($"{result.Deed} at {at} of {bytes.Length}");
        return result.Bytes;
    }

    private byte[] Falsify(byte[] json)
    {
        var root = JsonNode.Parse(json)!;
        // Nodes are gathered afresh for each edit, because the one before may have removed or
        // multiplied them.
        for (var edits = dice.Range(1, MostEdits + 1); edits > 0; edits--)
        {
            // By kind of field, or the many rooms would draw nearly every edit.
            var kinds = Below(root).GroupBy(KindOf).ToList();
            Edit(dice.Pick(dice.Pick(kinds).ToList()), root);
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());

        // Items of a list share one kind, such as "Nodes[]", a typed record directly under the
        // root goes by its "$type", and any other node by its property name, wherever it occurs.
        string KindOf(JsonNode node) =>
            node.Parent is JsonArray list ? $"{KindOf(list)}[]"
            : node is JsonObject record && node.Parent == root ? $"{record["$type"]}"
            : node.GetPropertyName();
    }

    private void Edit(JsonNode node, JsonNode root)
    {
        // Read before the edit, as a node that has been taken out no longer knows its path.
        var path = node.GetPath();
        if (node is JsonObject)
        {
            // The first Remove yields null only if the parent is not an object, and then the
            // parent must be an array.
            _ = (node.Parent as JsonObject)?.Remove(node.GetPropertyName()) ?? node.Parent!.AsArray().Remove(node);
            _deeds.Add($"removed {path}");
            return;
        }

        var forged = dice.Value < 0.08f ? JsonNode.Parse(dice.Pick(Misfits)) : Forge(node, root);
        // Cut to 60 characters, since a forged name can be 5000 long.
        _deeds.Add($"{path} = {string.Concat((forged?.ToJsonString() ?? "null").Take(60))}");
        node.ReplaceWith(forged);
    }

    /// <summary>Another value of the same type, which the reader will take.</summary>
    private JsonNode? Forge(JsonNode node, JsonNode root)
    {
        if (node is JsonArray list)
        {
            // Empties the list or repeats each item in place: with 2, [a, b] becomes [a, a, b, b].
            // The items are cloned because a node can have only one parent.
            var copies = dice.Pick<int>([0, 2, 30]);
            var items = list.SelectMany(item => Enumerable.Repeat(item, copies));
            return new JsonArray([.. items.Select(item => item?.DeepClone())]);
        }

        var texts = Below(root).Where(each => each.GetValueKind() == JsonValueKind.String).ToList();
        // Edit handles objects and the lists are dealt with above, so what is neither a boolean
        // nor a string here is a number.
        return node.ToJsonString() switch
        {
            "true" or "false" => !node.GetValue<bool>(),
            ['"', ..] => dice.Pick([dice.Pick(Names), dice.Pick(Numbers), dice.Pick(texts).ToString()]),
            _ => JsonNode.Parse(dice.Pick(Numbers)),
        };
    }
}
