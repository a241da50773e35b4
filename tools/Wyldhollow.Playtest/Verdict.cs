using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest;

/// <summary>How every command ends: its problems, one line of JSON, and an exit code.</summary>
public static class Verdict
{
    public static int Print(object figures, IReadOnlyCollection<string> problems)
    {
        foreach (var problem in problems)
            Console.WriteLine(problem);

        Console.WriteLine(LooseJson.Write(figures));
        return problems.Count == 0 ? 0 : 1;
    }
}
