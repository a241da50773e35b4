namespace Wyldhollow.Playtest.Lint;

/// <summary>The ids of one kind of thing, each with the place that defines it.</summary>
public sealed class IdSet(string kind, IEnumerable<Row<string>> rows)
{
    public string Kind => kind;

    public IReadOnlyList<Row<string>> Rows { get; } = [.. rows];

    public static IdSet Of<T>(string kind, IEnumerable<Row<T>> rows, Func<T, string> id) =>
        new(kind, rows.Select(row => new Row<string>(id(row.Value), row.Where)));

    public static IdSet AnyOf(params IdSet[] sets) =>
        new(string.Join(" or ", sets.Select(set => set.Kind)), sets.SelectMany(set => set.Rows));

    public bool Contains(string id) => Rows.Any(row => row.Value == id);
}
