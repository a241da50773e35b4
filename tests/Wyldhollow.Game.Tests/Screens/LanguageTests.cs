/*
 * Switches the language of a running game and checks that texts already on the screen follow, and
 * that quest names fit their card. Both tests go through Choose and then read the live scene, one
 * searching active labels for Cyrillic letters, the other letting InterfaceAudit look for
 * problems.
 */
using System.Text.RegularExpressions;
using Wyldhollow.Engine.Localization;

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
        // Guards the empty check at the end, which would pass without any switch if no Russian
        // text had been up first.
        Assert.NotEmpty(RussianTexts());

        Choose("Japanese");
        game.Wait(1);

        Assert.Empty(RussianTexts());
    }

    // The gallery shows only a few of the quests.
    [Fact]
    public void Every_quest_fits_its_card_in_every_language()
    {
        using var game = TestGame.AtQuest("q_m2");
        var quests = ConfigWrapperQuest.GetAllMainQuests().Concat(ConfigWrapperQuest.GetAllSideQuests()).ToList();
        var problems = new List<string>();
        foreach (var language in Translator.Current.Languages)
        {
            Choose(language.Name);
            foreach (var quest in quests)
            {
                // Swapping the description's key measures each name in the card itself, without
                // having to begin the quest.
                game.Quests.textDescription.Key = NameKey.Of(quest.id);
                problems.AddRange(InterfaceAudit.FindProblems());
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The language is set before the message goes out, so a listener that reads it on hearing
    /// OnChangeLanguage finds the new one.
    /// </summary>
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
