/*
 * Collects problems as text from the checks that share one instance, while LintCommand reads
 * IsClean between them to decide which may still run.
 */
namespace Wyldhollow.Playtest.Lint;

/// <summary>The mistakes found so far.</summary>
public sealed class Findings
{
    private readonly List<string> problems = [];

    /// <summary>
    /// Each access builds a new list without repeats, so one already handed out does not grow.
    /// </summary>
    public IReadOnlyList<string> Problems => [.. problems.Distinct()];

    public bool IsClean => problems.Count == 0;

    public void Add(string where, string problem) => problems.Add($"{where}: {problem}");

    public void Require(bool condition, string where, string problem)
    {
        if (!condition)
            Add(where, problem);
    }

    /// <summary>Each id must be empty or one of its kind.</summary>
    public void Known(IdSet known, string where, params IEnumerable<string> ids)
    {
        foreach (var id in ids.Where(id => id.Length > 0 && !known.Contains(id)))
            Add(where, $"there is no {known.Kind} \"{id}\"");
    }

    public void Unique(IEnumerable<Row<string>> ids)
    {
        // Keeps the first place of each id: with one id at rows 1, 5 and 9, both later rows point
        // back to row 1.
        var seen = new Dictionary<string, string>();
        foreach (var (id, where) in ids)
        {
            if (string.IsNullOrEmpty(id))
                Add(where, "the id is missing");
            else if (!seen.TryAdd(id, where))
                Add(where, $"the id \"{id}\" is already used at {seen[id]}");
        }
    }
}
