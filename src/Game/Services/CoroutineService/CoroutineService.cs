namespace OurCode;

/// <summary>Hosts the routines of code that is not a component. A level change stops them all.</summary>
public sealed class CoroutineService : Component;
