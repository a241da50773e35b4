using System.Text.RegularExpressions;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("q_m2")]
    [InlineData("q_m30")]
    [InlineData("q_m80")]
    public void Choosing_a_language_leaves_no_word_of_the_old_one_on_the_screen(string quest)
    {
        using var game = TestGame.AtQuest(quest);
        Choose("Russian");
        game.Wait(5);
        Assert.NotEmpty(RussianTexts());

        Choose("Japanese");
        game.Wait(1);

        Assert.Empty(RussianTexts());
    }

    private static void Choose(string language)
    {
        Translator.Current.Language = Translator.Current.Named(language)!;
        Bus.Send(OzmMessageType.OnChangeLanguage);
    }

    private static List<string> RussianTexts() =>
    [
        .. SceneDirector.FindAll<Label>()
            .Where(label => label.IsActive && Regex.IsMatch(label.Text, @"\p{IsCyrillic}"))
            .Select(label => $"{label.Owner}: {label.Text}"),
    ];
}
