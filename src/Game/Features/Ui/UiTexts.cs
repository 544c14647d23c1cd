using System.Globalization;

namespace OurCode;

/// <summary>A text that code fills in: its localisation key, and what it says where the table is silent.</summary>
public sealed record UiPhrase(string Key, string English)
{
    /// <summary>In the player's language, with its gaps still open.</summary>
    public string Pattern => LocalizationTable.HasKey(Key) ? LocalizationTable.Localize(Key) : English;

    public string With(params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Pattern, values);
}

/// <summary>What the HUD and the screens write from code.</summary>
public static class UiTexts
{
    public const int GoldSprite = 2;
    public const int LockSprite = 38;

    public static UiPhrase Level { get; } = new("hud.level", "Level {0}");

    public static UiPhrase LockedBooster { get; } = new("hud.lockedBooster", "<sprite={0}>\nLevel\n{1}");

    public static UiPhrase MoreCoins { get; } = new("hud.moreCoins", "Need more <sprite=2> Coins!");

    public static UiPhrase AdBreak { get; } =
        new("adBreak.reward", "AD Break\n<color=yellow>+ {0} <sprite={1}></color>");

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A coin, then the amount.</summary>
    public static string Gold(int amount) => $"<sprite={GoldSprite}> {amount}";
}
