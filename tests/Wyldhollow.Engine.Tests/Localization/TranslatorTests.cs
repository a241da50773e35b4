/*
 * Tests the lookup of texts against a small content folder written for each test, with English
 * complete and German lacking one text. The constructor must write the files before it starts the
 * run that reads them. Texts is whichever translator is current, so it stays valid after a new run
 * begins.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Localization;

public sealed class TranslatorTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("wyldhollow-texts-");
    private readonly ManualRun run;

    public TranslatorTests()
    {
        // Labels need real fonts to be measured, so the shipped ones are linked in. Deleting the
        // folder later removes the link and not its target.
        Directory.CreateSymbolicLink(
            Path.Combine(content.FullName, "Fonts"), Path.Combine(ContentLocator.Find(), "Fonts"));
        content.CreateSubdirectory("Text");
        Write(
            "languages",
            """
            [{"Name":"English","OwnName":"English","Code":"en"},
            {"Name":"German","OwnName":"Deutsch","Code":"de"}]
            """);
        Write("Text/en", """{"wood":"Wood","chop":"Chop {@wood}: {0}"}""");
        Write("Text/de", """{"wood":"Brennholz"}""");
        run = new ManualRun(settings => settings with { ContentFolder = content.FullName });
    }

    private static Translator Texts => Translator.Current;

    public void Dispose()
    {
        run.Dispose();
        content.Delete(recursive: true);
    }

    [Fact]
    public void A_missing_text_falls_back_to_English_and_then_to_its_key()
    {
        Texts.Language = Texts.Named("de")!;
        // The pattern comes from English, but the text named inside it is looked up in German.
        // Without arguments, {0} stays as it is.
        Assert.Equal("Chop Brennholz: {0}", Texts.Get("chop"));
        Assert.Equal("stone", Texts.Get("stone"));
        Assert.Equal("Rock", Texts.Get("stone", "Rock"));
    }

    [Fact]
    public void A_label_follows_the_language_and_the_language_outlasts_a_restart()
    {
        var text = new SceneObject().With(new Box()).With(new Label { Key = "wood" }, out var label);
        SceneDirector.ActiveScene.Add(new SceneObject().With(new ScreenCanvas()).Containing(text));
        run.Step();
        var englishWidth = label.Box.Size.X;

        Texts.Language = Texts.Named("German")!;
        run.Step();
        // Brennholz is longer than Wood, so a wider box shows that the label was laid out anew.
        Assert.True(label.Box.Size.X > englishWidth);

        run.BeginNewRun();
        Assert.Equal("Brennholz", Texts.Get("wood"));
    }

    private void Write(string name, string json) =>
        File.WriteAllText(Path.Combine(content.FullName, $"{name}.json"), json);
}
