using System.Security.Cryptography;
using System.Text;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Small helpers for times, texts and lists.</summary>
public static partial class Utils
{
    /// <summary>
    /// The scramble key. It is part of the save format, not a secret: changing it orphans every save.
    /// </summary>
    public static string KEY => BuildSettings.Current.ScrambleKey;

    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private const int LargestRoman = 3999;

    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string ToRoman(int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException(null, "Insert value betwheen 1 and 3999");

        var text = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            for (; number >= value; number -= value)
                text.Append(letters);
        }

        return text.ToString();
    }

    /// <summary>Scrambles a text, or restores a scrambled one.</summary>
    public static string XOROperator(string input) =>
        string.Create(input.Length, (Text: input, Key: KEY), static (result, state) =>
        {
            for (var i = 0; i < state.Text.Length; i++)
                result[i] = (char)(state.Text[i] ^ state.Key[i % state.Key.Length]);
        });

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) => Sha256Hex(rawNonce);

    /// <summary>The SHA-256 of the text's UTF-8 bytes, in lower-case hex.</summary>
    public static string Sha256Hex(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetMethodName(Action callback) => callback.Method.Name;

    /// <summary>The name of the iterator method that made the routine.</summary>
    public static string GetRoutineName(IEnumerable<Wait> routine) => routine.GetType().Name.Split('<', '>')[1].Trim();

    public static T ConvertStringToEnum<T>(string stringValue)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), stringValue)
            ? Enum.Parse<T>(stringValue)
            : throw new NotSupportedException($"{stringValue} is not defined in {typeof(T).Name}");

    public static void Shuffle<T>(IList<T> list) => Chance.Shuffle(list);
}
