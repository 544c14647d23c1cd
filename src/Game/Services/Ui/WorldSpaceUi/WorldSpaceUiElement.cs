namespace OurCode;

/// <summary>A base for pieces of UI that stand in the world.</summary>
public class WorldSpaceUiElement : Component
{
    public virtual void Init() { }

    public virtual void Shutdown() { }
}
