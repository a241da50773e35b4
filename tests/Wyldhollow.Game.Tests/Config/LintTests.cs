/*
 * Proves that the lint finds nothing in the shipped content and that it names a mistake when one
 * is made. Each case of the theory copies the whole content into a temporary folder, spoils one
 * spot in one file and points LintCommand at the copy. The shipped files are only read, and
 * Dispose removes the copy.
 */
using System.Text.RegularExpressions;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Playtest.Lint;

namespace Wyldhollow.Game.Tests.Config;

public sealed class LintTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every case, so no case sees the damage done by
    /// another.
    /// </summary>
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("wyldhollow-lint-");

    [Fact]
    public void The_shipped_content_is_clean() => Assert.Empty(LintCommand.FindProblems());

    /// <summary>
    /// The values are a file, a pattern to find, its replacement and a pattern for the report. The
    /// first case renames "cost" to "price" and expects a complaint about 'price' at row 2. Both
    /// patterns are regular expressions, so a literal brace or bracket may need escaping.
    /// </summary>
    [Theory]
    [InlineData("Config/ConfigTools.json", "\"cost\"", "\"price\"", @"ConfigTools.json:2: .*'price'")]
    [InlineData("Config/ConfigTools.json", "\"t_1\"", "\"t_2\"", @"ConfigTools.json:3: the id ""t_2"" is already used")]
    [InlineData("Config/MainQuest.json", "\"d1_1\"", "\"d0_0\"", @"MainQuest.json:3: there is no dialogue ""d0_0""")]
    [InlineData("Config/ConfigSpecials.json", "\"s_9_1\"", "\"s_7\"",
        @"ConfigSpecials.json:3: there is no icon ""s_7""")]
    [InlineData("Text/en.json", "\"name_q_m7\"", "\"name_q_m7x\"", @"MainQuest.json:9: there is no text ""name_q_m7""")]
    [InlineData("Maps/Surface_1/map.json", "\"r_4\"", "\"r_44\"",
        @"bramble-meadow.json at tile .*no resource ""r_44""")]
    [InlineData("Config/Surface_1/ConfigZone.json", "\"m_1\"", "\"p_2\"",
        @"MainQuest.json:6: q_m4 cannot be finished.*needs ""p_2""")]
    [InlineData("Config/ConfigTools.json", "\"q_m5\"", "\"q_m50\"",
        @"q_m6 cannot be finished.*""t_2"" is out of reach")]
    [InlineData("Text/de.json", "\"sell\"", "\"sel\"", @"de.json: there is no text ""sell""")]
    [InlineData("Text/ru.json", @"\{0}", "{1}", @"ru.json: ""day_"" has \[\{1}] where the English has \[\{0}]")]
    [InlineData("Text/fr.json", "Tobin", "<color=red>Tobin", @"fr.json: .* has \[<color=red>]")]
    [InlineData("Text/jp.json", "木", "龘", @"jp.json, .*no font has 龘")]
    [InlineData("languages.json", "\"kr\"", "\"ko\"", "ko.json: the file is missing")]
    [InlineData("Animations/hen.anim", "(?m)^clip ", "clap ", @"hen.anim, line \d+: 'clap")]
    [InlineData("Audio/Effects/win.json", "{", "[", @"Sounds.Win: ")]
    public void A_mistake_is_named_with_its_file_and_row(string file, string right, string wrong, string report)
    {
        CopyContent();
        var path = Path.Combine(copy.FullName, file);
        // Only the first match is replaced, which keeps the row in the report predictable. A
        // pattern that matches nothing leaves the copy unspoilt, and the assertion below then
        // fails.
        File.WriteAllText(path, new Regex(right).Replace(File.ReadAllText(path), wrong, count: 1));

        var problems = LintCommand.FindProblems(settings => settings with { ContentFolder = copy.FullName });

        // One matching report is enough, since a single mistake can cause several.
        Assert.Contains(problems, problem => Regex.IsMatch(problem, report));
    }

    public void Dispose() => copy.Delete(recursive: true);

    private void CopyContent()
    {
        // The run stays open while ContentFolder is read and is closed on return, before the lint
        // starts.
        using var run = new ManualRun();
        foreach (var file in ContentFolder.FilesUnder("", "*"))
        {
            // The path relative to the root keeps the subfolders, which the lint needs to find its
            // files.
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(ContentFolder.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
