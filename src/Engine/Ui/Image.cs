namespace Engine.Ui;

/// <summary>A sprite tinted by <see cref="Graphic.Color"/>; with no sprite, a rectangle of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The fraction that is shown, from the left or from the bottom.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool IsFilledVertically { get; init; }

    internal override void AddResourcesTo(ResourceSet set) => set.Add(Sprite);
}
