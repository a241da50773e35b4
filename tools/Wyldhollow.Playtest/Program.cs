/*
 * Hands the command line to whichever subcommand it names, each built by its own Create call, and
 * returns the result of that invocation as the exit code.
 */
using System.CommandLine;
using Wyldhollow.Playtest.Bench;
using Wyldhollow.Playtest.Campaign;
using Wyldhollow.Playtest.Gallery;
using Wyldhollow.Playtest.Lint;
using Wyldhollow.Playtest.Mischief;

var root = new RootCommand("Plays and checks Wyldhollow without a window. Each command prints one line of JSON last.")
{
    LintCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    DamageCommand.Create(),
    KillCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
