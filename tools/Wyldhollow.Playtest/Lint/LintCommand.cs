using System.CommandLine;
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Checks the tables, dialogues, maps and texts, and names the file and row of every mistake.</summary>
public static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Checks the content, and that every quest can be met when it comes.");
        command.SetAction(_ =>
        {
            var problems = FindProblems();
            return Verdict.Print(new { problems = problems.Count }, problems);
        });
        return command;
    }

    /// <param name="adjust">Points the check at another content folder.</param>
    public static IReadOnlyList<string> FindProblems(Func<RunSettings, RunSettings>? adjust = null)
    {
        var findings = new Findings();
        using (new ManualRun(adjust))
        {
            ClipCheck.Run(findings);
            var content = new GameContent(new TableReader(findings));

            // A row that could not be read would make every reference to it look broken as well.
            if (findings.IsClean)
            {
                new ReferenceCheck(content, findings).Run();
                new QuestCheck(content, findings).Run();
                new MapCheck(content, findings).Run();
                if (findings.IsClean)
                    new CampaignCheck(content, findings).Run();
                new ArtCheck(content, findings).Run();
            }

            new TextCheck(findings).Run();
        }

        if (findings.IsClean)
            SceneCheck.Run(adjust, findings);
        return findings.Problems;
    }
}
