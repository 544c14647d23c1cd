namespace OurCode;

/// <summary>What is wrong with a list of migration steps.</summary>
public enum MigrationErrorCode
{
    None = 0,
    UnexpectedMigrationNumber = 1,
    NotUniqueMigrationNumber = 2,
    UnexpectedTotalMigrationNumber = 3,
    TooEarlySaveFormatVersion = 4,
    CurrentSaveFormatVersionNotSynced = 5,
}
