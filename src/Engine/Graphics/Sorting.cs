namespace Engine.Graphics;

/// <summary>Within one camera, all of a later layer is drawn over all of an earlier one.</summary>
public enum SortingLayer
{
    Default,
    UI,
}

/// <summary>Gives the renderers on its object and below it one place in the drawing order.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
