/*
 * Checks the text helpers by example: renaming, edit distance, short forms of times and big
 * numbers, and the parsing of spreadsheet cells. The tests are independent; the parsing test alone
 * opens an EmptyStage, whose error list it compares at the end.
 */
namespace Game.Tests.Utilities;

public sealed class TextTests
{
    /// <summary>
    /// A run of capitals counts as one word up to the capital that starts the next, and a digit
    /// ends a word, hence 2NdTry.
    /// </summary>
    [Theory]
    [InlineData("hello world", "HelloWorld")]
    [InlineData("MAX_SPEED", "MaxSpeed")]
    [InlineData("HTTPServer-2nd try", "HttpServer2NdTry")]
    public void Names_become_pascal_case(string source, string expected) =>
        Assert.Equal(expected, source.ToPascalCase());

    [Fact]
    public void Names_split_into_words()
    {
        Assert.Equal(["Max", "Speed", "UI"], "MaxSpeedUI".SplitCamelCase());
        Assert.Equal("Max Speed", "maxSpeed".AsNameInWords());
        // Only the bare line feed gains a carriage return; the pair that is already complete is
        // not doubled.
        Assert.Equal("a\r\nb\r\n", "a\nb\r\n".FixLineEndings());
    }

    /// <summary>
    /// From flaw to lawn, dropping the f and adding an n makes 2. Against an empty text the
    /// distance is the other's length.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("", "abc", 3)]
    [InlineData("abc", "", 3)]
    public void Edit_distance(string source, string variant, int expected) =>
        Assert.Equal(expected, source.GetLevenshteinDistance(variant));

    /// <summary>
    /// Truncating drops a second unit that is zero. 90 060 s are 1 day, 1 hour and 1 minute: the
    /// TimeSpan form starts at the day, the float forms at the hour.
    /// </summary>
    [Theory]
    [InlineData(59, "0m 59s", "0m 59s", "0m 59s")]
    [InlineData(120, "2m 0s", "2m", "2m 0s")]
    [InlineData(3600, "1h 0m", "1h", "1h 0m")]
    [InlineData(90_060, "1h 1m", "1h 1m", "1d 1h")]
    public void Times_show_their_two_largest_units(float seconds, string plain, string truncated, string span) =>
        Assert.Equal(
            (plain, truncated, span),
            (seconds.ToTimeFormat(), seconds.ToTimeFormatWithTruncate(), TimeSpan.FromSeconds(seconds).ToTimeFormat()));

    /// <summary>
    /// The exponent is brought down to a multiple of three, so 3e4000 is written as 30 times
    /// 10^3999. Beyond the named suffixes two asterisks stand in.
    /// </summary>
    [Theory]
    [InlineData("0", false, "0")]
    [InlineData("999", false, "999")]
    [InlineData("2.5", false, "2")]
    [InlineData("2.5", true, "2.50")]
    [InlineData("1 500", false, "1.50 K")]
    [InlineData("110000", false, "110 K")]
    [InlineData("2e39", false, "2 aj")]
    [InlineData("1E90", false, "1 **")]
    [InlineData("3e4000", false, "30 **")]
    public void Big_numbers_are_written_short(string number, bool isAccurate, string expected) =>
        Assert.Equal(expected, ParsingHelper.ParseBigDouble(number).ToIdleGameFormat(isAccurate));

    [Fact]
    public void Spreadsheet_cells_are_read_without_their_spaces_except_for_reward_names()
    {
        using var stage = new EmptyStage();

        Assert.Equal((0, 1000), (ParsingHelper.ParseInt(""), ParsingHelper.ParseInt("1\u00A0000")));
        Assert.Equal(65, ParsingHelper.ParseTimePoint(" 1:05"));
        Assert.Equal(RewardType.GoldChest, ParsingHelper.ParseRewardType("GoldChest"));
        Assert.Equal(RewardType.None, ParsingHelper.ParseRewardType("Gold chest"));
        // The whole list is compared, so the calls before the unknown name must have logged
        // nothing.
        Assert.Equal(["ParseRewardType: unknown reward type name Gold chest"], stage.Errors);
    }
}
