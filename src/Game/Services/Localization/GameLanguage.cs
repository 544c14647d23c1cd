namespace OurCode;

/// <summary>A language that the game may be translated into.</summary>
public enum GameLanguage
{
    English = 0,
    Russian = 1,
    German = 2,
    French = 3,
    Italian = 4,
    Spanish = 5,
    Portuguese = 6,
    Turkish = 7,
    Korean = 8,
    Japanese = 9,
    Indonesian = 10,
    Thai = 11,
    Vietnamese = 12,
    Malay = 13,
}

/// <summary>The keys by which the localisation table and the settings file know the languages.</summary>
public static class GameLanguageKey
{
    public const string English = "en";
    public const string Russian = "ru";
    public const string German = "de";
    public const string French = "fr";
    public const string Italian = "it";
    public const string Spanish = "es";
    public const string Portuguese = "pt";
    public const string Turkish = "tr";
    public const string Korean = "kr";
    public const string Japanese = "jp";
    public const string Indonesian = "id";
    public const string Thai = "th";
    public const string Vietnamese = "vn";
    public const string Malay = "my";
}
