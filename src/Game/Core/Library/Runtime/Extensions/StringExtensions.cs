using System.Text.RegularExpressions;

namespace Library;

/// <summary>Turns names from one style of writing into another, and compares texts.</summary>
public static class StringExtensions
{
    /// <summary>"hello world" gives "HelloWorld", and "MAX_SPEED" gives "MaxSpeed".</summary>
    public static string ToPascalCase(this string sourceString) => string.Concat(sourceString
        .Rewrite(@"(?<=\s)", "_")
        .Rewrite("[^_a-zA-Z0-9]", "")
        .Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => word
            .Raise("^[a-z]")
            .Lower("(?<=[A-Z])[A-Z0-9]+$")
            .Raise("(?<=[0-9])[a-z]")
            .Lower("(?<=[A-Z])[A-Z]+?((?=[A-Z][a-z])|(?=[0-9]))")));

    /// <summary>"MaxSpeedUI" gives "Max Speed UI".</summary>
    public static string ToCamelCaseWithSpaces(this string sourceString) =>
        sourceString.Rewrite("([A-Z][a-z])", " $1").Trim().Rewrite("([A-Z][A-Z])", " $1").Trim();

    public static string[] SplitCamelCase(this string sourceString) => sourceString.ToCamelCaseWithSpaces().Split(' ');

    /// <summary>"maxSpeed" gives "Max Speed".</summary>
    public static string AsNameInWords(this string sourceString) =>
        sourceString.Rewrite(@"(\B[A-Z])", " $1").Raise("^.");

    /// <summary>How many insertions, deletions and substitutions turn the one text into the other.</summary>
    public static int GetLevenshteinDistance(this string source, string variant)
    {
        // One row of the table at a time: the distances from the source so far to each start of the variant.
        var row = Enumerable.Range(0, variant.Length + 1).ToArray();
        foreach (var letter in source)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var substitution = diagonal + (letter == variant[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(substitution, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }

    /// <summary>Gives every lone line feed its carriage return.</summary>
    public static string FixLineEndings(this string source) => source.Rewrite(@"(?<!\r)\n", "\r\n");

    public static string LastWordInDotSeparatedString(this string? source) => source?.Split('.')[^1] ?? "";

    private static string Rewrite(this string text, string pattern, string replacement) =>
        Regex.Replace(text, pattern, replacement);

    private static string Raise(this string text, string pattern) =>
        Regex.Replace(text, pattern, match => match.Value.ToUpperInvariant());

    private static string Lower(this string text, string pattern) =>
        Regex.Replace(text, pattern, match => match.Value.ToLowerInvariant());
}
