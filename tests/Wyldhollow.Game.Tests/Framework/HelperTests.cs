/*
 * Pins down the edge cases of small helpers for number texts, splitting, Roman numerals, best
 * elements and JSON arrays.
 */
namespace Wyldhollow.Game.Tests.Framework;

public sealed class HelperTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999,999 gives 999.9k, not 1000.0k. Negative numbers are left
    /// unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.0k")]
    [InlineData(999_999, "999.9k")]
    [InlineData(1_050_000, "1.0m")]
    [InlineData(int.MaxValue, "2.1b")]
    public void Large_numbers_are_cut_to_one_decimal(int value, string text) => Assert.Equal(text, value.Shorten());

    /// <summary>
    /// The sign must survive a whole part of zero, as in -0.5k, and an unknown suffix gives 0
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("1.5k", 1500)]
    [InlineData("-0.5k", -500)]
    [InlineData("2m", 2_000_000)]
    [InlineData("12", 12)]
    [InlineData("3a", 0)]
    public void Short_numbers_read_back_with_their_sign(string text, int value) =>
        Assert.Equal(value, text.LengthenToInt());

    /// <summary>
    /// 11 over 5 is 2 with 1 left over, which goes to the first pile. Amounts below 5 give fewer
    /// piles, never empty ones.
    /// </summary>
    [Theory]
    [InlineData(11, new[] { 3, 2, 2, 2, 2 })]
    [InlineData(2, new[] { 1, 1 })]
    [InlineData(0, new int[0])]
    public void An_amount_splits_into_nearly_equal_piles(int amount, int[] piles) =>
        Assert.Equal(piles, GameUtils.SplitNumber(amount, 5));

    [Fact]
    public void Roman_numerals_stop_before_four_thousand()
    {
        Assert.Equal(("MCMXCIV", ""), (Utils.ToRoman(1994), Utils.ToRoman(0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.ToRoman(4000));
    }

    [Fact]
    public void The_best_element_is_the_first_of_its_equals_and_nothing_has_no_best()
    {
        string[] words = ["long", "ab", "cd", "lung"];
        // "ab" and "cd" tie for shortest, "long" and "lung" for longest; the earlier wins.
        Assert.Equal(
            ("ab", "long"), (words.MinBy(word => (float)word.Length), words.MaxBy(word => (float)word.Length)));
        Assert.Null(Array.Empty<string>().MinBy(word => 0f));
    }

    [Fact]
    public void A_bare_array_survives_the_trip_through_its_wrapper()
    {
        Assert.Equal("[1,2]", JsonHelper.ArrayToJsonString(JsonHelper.ArrayFromJson<int>("[1, 2]")));
        Assert.Equal("[]", JsonHelper.ArrayToJsonString(JsonHelper.ArrayFromJson<int>("[]")));
    }
}
