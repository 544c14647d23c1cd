namespace OurCode;

/// <summary>An authored part of the configuration.</summary>
public abstract class DataSection
{
    /// <summary>Builds what is derived from the authored values. Runs once, at start-up.</summary>
    public virtual void Init() { }
}
