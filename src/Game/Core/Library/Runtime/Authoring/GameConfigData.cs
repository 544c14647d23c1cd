namespace Library;

/// <summary>The spreadsheets that configuration can be imported from.</summary>
public enum GameConfigTableId
{
    Main = 10,
    Cards = 20,
}

/// <summary>Configuration that is imported from a sheet of a table.</summary>
public abstract class GameConfigData
{
    public abstract GameConfigTableId TableId { get; }

    public abstract string ConfigCsvFile { get; }
}
