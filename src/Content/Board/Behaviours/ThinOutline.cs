namespace Content;

/// <summary>Draws a cell's outline thinner round one of its bodies, so that the cube on top stands out.</summary>
public sealed class ThinOutline(Outline source, float fraction) : Component
{
    private Outline own = null!;

    protected override void OnCreate() => own = Owner.Add(new Outline { IsEnabled = false });

    protected override void OnLateUpdate() =>
        (own.IsEnabled, own.Color, own.Width) = (source.IsEnabled, source.Color, source.Width * fraction);
}
