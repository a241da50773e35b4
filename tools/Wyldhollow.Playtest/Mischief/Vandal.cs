using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Damages files and replies: their bytes or, to get past the parser, the values in their JSON.</summary>
public sealed class Vandal(Random dice)
{
    private const int MostCuts = 4;
    private const int MostSlyCuts = 16;
    private const int LongestRun = 64;

    private static readonly string[] Strangers =
        ["null", "true", "[]", "{}", "[null]", "[{}]", "0", "1.5", "1e40", "\"\"", "\"?\""];

    // The counts, levels and experience of the save. Its times, ids and places are none, and the loop is bounded.
    private static readonly string[] CountNames =
        ["level", "combatLevel", "exp", "combatExp", "ticketAdReward", "totalPlayTime", "inventoryAdded",
            "maxInventory", "progress", "count"];

    // Where the save keeps times and lengths under the same names as counts.
    private static readonly string[] TimeNames = ["timeStamps", "liveopsDatas", "adObjectState", "customPacks"];

    private static readonly int[] OddNumbers = [0, -1, 1, 7, 99, -1000, 100_000, int.MaxValue, int.MinValue];

    /// <summary>What it has done to which values.</summary>
    public List<string> Wounds { get; } = [];

    public byte[] Damage(byte[] bytes) =>
        !dice.OneIn(4) && Parse(Encoding.UTF8.GetString(bytes)) is { } json
            ? Encoding.UTF8.GetBytes(DamageValues(json))
            : DamageBytes(bytes);

    private byte[] DamageBytes(byte[] bytes)
    {
        var at = dice.Next(bytes.Length);
        var noise = new byte[dice.Next(1, LongestRun)];
        dice.NextBytes(noise);
        return dice.Next(bytes.Length == 0 ? 1 : 5) switch
        {
            0 => noise,
            1 => bytes[..at],
            2 => [.. bytes[..at], .. new byte[bytes.Length - at]],
            3 => [.. bytes[..at], .. noise, .. bytes[Math.Min(at + noise.Length, bytes.Length)..]],
            _ => [.. bytes[..at], (byte)(bytes[at] ^ (1 << dice.Next(8))), .. bytes[(at + 1)..]],
        };
    }

    /// <summary>Takes one row out of a table and leaves the rest as it was, so that the table still loads.</summary>
    public byte[] DropRow(byte[] bytes)
    {
        if (Parse(Encoding.UTF8.GetString(bytes)) is not { } root)
            return DamageBytes(bytes);

        // An object table keeps its rows in the lists among its members.
        List<JsonArray> lists = root is JsonArray table ? [table] : [.. ChildrenOf(root).OfType<JsonArray>()];
        if (lists.Where(list => list.Count > 0).ToList() is not [_, ..] filled)
            return Encoding.UTF8.GetBytes(DamageValues(root));

        var list = dice.Pick(filled);
        var row = list[dice.Next(list.Count)]!;
        Wounds.Add($"{row.GetPath()} {Remove(row)}");
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Damages a file in the envelope of the saves, mostly inside it.</summary>
    public byte[] DamageSealed(byte[] bytes, Func<string, string> scramble) => dice.OneIn(5)
        ? DamageBytes(bytes)
        : SaveEnvelope.Wrap(scramble(DamageValues(JsonNode.Parse(scramble(SaveEnvelope.Unwrap(bytes)))!)));

    /// <summary>Sets every count, level and experience of a sealed save to the largest int.</summary>
    public byte[] MaximiseSealed(byte[] bytes, Func<string, string> scramble)
    {
        var root = JsonNode.Parse(scramble(SaveEnvelope.Unwrap(bytes)))!;
        Wounds.Add($"{Maximise(root)} values = {int.MaxValue}");
        return SaveEnvelope.Wrap(scramble(root.ToJsonString()));
    }

    private static int Maximise(JsonNode node)
    {
        var changed = 0;
        foreach (var child in ChildrenOf(node))
        {
            var name = node is JsonObject ? child.GetPropertyName() : "";
            if (child is JsonValue value && CountNames.Contains(name))
            {
                JsonNode most = value.GetValueKind() == JsonValueKind.String ? $"{int.MaxValue}" : int.MaxValue;
                child.ReplaceWith(most);
                changed++;
            }
            else if (!TimeNames.Contains(name))
            {
                changed += Maximise(child);
            }
        }

        return changed;
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) is { } root and not JsonValue ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static List<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray entries => [.. entries.OfType<JsonNode>()],
        _ => [],
    };

    private static string Remove(JsonNode node)
    {
        (node.Parent as JsonObject)?.Remove(node.GetPropertyName());
        (node.Parent as JsonArray)?.Remove(node);
        return "removed";
    }

    private static string Repeat(JsonNode node, JsonArray list)
    {
        list.Add(node.DeepClone());
        return "repeated";
    }

    private static string Replace(JsonNode node, JsonNode? other)
    {
        node.ReplaceWith(other);
        return $"= {other?.ToJsonString() ?? "null"}";
    }

    private string DamageValues(JsonNode root)
    {
        // Many cuts of which each still parses get further than a few that the reader refuses.
        var keepsShape = dice.OneIn(2);
        for (var cuts = dice.Next(keepsShape ? MostSlyCuts : MostCuts) + 1; cuts > 0; cuts--)
        {
            var victim = Descend(root);
            if (!keepsShape && victim != root)
                Wounds.Add($"{victim.GetPath()} {Harm(victim)}");
            else if (victim is JsonValue value)
                Wounds.Add($"{victim.GetPath()} {Replace(victim, Twist(value))}");
        }

        return root.ToJsonString();
    }

    // Level by level, so that a lone field is hit as often as a long list.
    private JsonNode Descend(JsonNode node) =>
        ChildrenOf(node) is [_, ..] children && (node.Parent is null || !dice.OneIn(6))
            ? Descend(dice.Pick(children))
            : node;

    private string Harm(JsonNode victim)
    {
        if (dice.OneIn(8))
            return Replace(victim, JsonNode.Parse(dice.Pick(Strangers)));
        if (victim.Parent is JsonArray list && dice.OneIn(3))
            return Repeat(victim, list);
        return victim is JsonValue value && !dice.OneIn(6) ? Replace(victim, Twist(value)) : Remove(victim);
    }

    private JsonNode Twist(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => dice.Pick(OddNumbers),
        JsonValueKind.String => Twist(value.ToString()),
        var kind => kind != JsonValueKind.True,
    };

    private string Twist(string text) =>
        Parse(text) is { } inner ? DamageValues(inner)
        : long.TryParse(text, out _) ? dice.Pick(OddNumbers).ToString()
        : dice.Pick(["", text + "9", text[..(text.Length / 2)], text.TrimEnd([.. "0123456789"]) + dice.Next(10)]);
}
