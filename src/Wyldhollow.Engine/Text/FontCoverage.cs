using System.Text;

namespace Wyldhollow.Engine.Text;

/// <summary>Tells what the shipped fonts cannot draw.</summary>
public static class FontCoverage
{
    public static IEnumerable<Rune> MissingFrom(string text) => text.EnumerateRunes()
        .Where(character => !Rune.IsControl(character) && !FontLibrary.Current.Covers(character.Value))
        .Distinct();
}
