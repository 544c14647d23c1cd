using System.Globalization;

namespace OurCode;

/// <summary>Reads the cells of a spreadsheet. What cannot be read throws a <see cref="FormatException"/>.</summary>
public static class ParsingHelper
{
    /// <summary>In lower case and without spaces, no-break ones included.</summary>
    public static string GetDataString(string text) => text.Replace("\u00A0", "").Replace(" ", "").ToLowerInvariant();

    /// <summary>An empty cell is 0.</summary>
    public static int ParseInt(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : int.Parse(GetDataString(text), CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(GetDataString(text), CultureInfo.InvariantCulture);

    public static BigDouble ParseBigDouble(string text) => BigDouble.Parse(GetDataString(text));

    public static bool ParseBool(string text) => bool.Parse(GetDataString(text));

    /// <summary>The seconds in "m:ss".</summary>
    public static float ParseTimePoint(string text)
    {
        var time = GetDataString(text);
        return (ParseInt(time[..1]) * 60) + ParseInt(time[2..4]);
    }

    public static RewardType ParseRewardType(string text) => text.ToLowerInvariant() switch
    {
        "none" => RewardType.None,
        "soft" => RewardType.SoftCurrency,
        "hard" => RewardType.HardCurrency,
        "woodchest" => RewardType.WoodChest,
        "silverchest" => RewardType.SilverChest,
        "goldchest" => RewardType.GoldChest,
        _ => ReportUnknownRewardType(text),
    };

    private static RewardType ReportUnknownRewardType(string text)
    {
        Log.Error($"ParseRewardType: unknown reward type name {text}");
        return RewardType.None;
    }
}
