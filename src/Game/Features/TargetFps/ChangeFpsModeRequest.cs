namespace OurCode;

/// <summary>Asks for another frame rate. No system serves it.</summary>
public struct ChangeFpsModeRequest;
