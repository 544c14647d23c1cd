namespace OurCode;

/// <summary>Asks for the progress file to be written. All that are made in one frame give one save.</summary>
public struct SaveProgressRequest;
