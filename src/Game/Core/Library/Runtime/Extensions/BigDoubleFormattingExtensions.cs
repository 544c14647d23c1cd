/*
 * Scales a number by its power of a thousand, then picks the postfix at that index and two
 * decimals or none.
 */
namespace Library;

/// <summary>Writes big numbers short: "999", "2 K", "1.50 M".</summary>
public static class BigDoubleFormattingExtensions
{
    private const int DigitsPerPostfix = 3;

    private static readonly BigDouble oneDigitMinValue = 1000;

    private static readonly string[] postfixes =
    [
        "", "K", "M", "B", "T",
        "aa", "ab", "ac", "ad", "ae", "af", "ag", "ah", "aj", "ak", "al", "am", "an",
        "ao", "ap", "aq", "ar", "as", "at", "au", "av", "aw", "ax", "ay", "az",
    ];

    /// <param name="isAccurate">Shows the fraction of a value below a thousand as well.</param>
    public static string ToIdleGameFormat(this BigDouble bigDouble, bool isAccurate = false)
    {
        var isLarge = bigDouble >= oneDigitMinValue;
        // For 1500000 the exponent 6 gives index 2, so the value becomes 1.5 and the text "1.50
        // M".
        var thousands = isLarge ? bigDouble.Exponent / DigitsPerPostfix : 0;
        var value = (bigDouble / new BigDouble(1, thousands * DigitsPerPostfix)).ToDouble();
        // Below a thousand the fraction is dropped unless asked for: 999.9 shows as "999".
        var shown = isLarge || isAccurate ? value : Math.Floor(value);
        // The last postfix, "az", has index 29, so numbers from 1e90 on show "**".
        var postfix = thousands < postfixes.Length ? postfixes[thousands] : "**";
        // TrimEnd removes the space left by the empty postfix.
        return (double.IsInteger(shown) ? $"{shown:F0} {postfix}" : $"{shown:F2} {postfix}").TrimEnd();
    }
}
