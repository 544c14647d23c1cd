namespace OurCode;

/// <summary>The envelope of the progress file.</summary>
public sealed class SaveSignedData
{
    /// <summary>Written empty and never examined.</summary>
    public string Key = "";

    public SaveData? Data;
}
