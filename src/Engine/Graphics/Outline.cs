namespace Engine.Graphics;

/// <summary>While enabled, draws a line around the meshes on its object and below it.</summary>
public sealed class Outline : Component
{
    private readonly Outline? leader;
    private readonly float widthFraction;

    public Outline()
    {
    }

    /// <summary>An outline that is drawn while its leader is, in the leader's colour and a fraction of its width.</summary>
    public Outline(Outline leader, float widthFraction) => (this.leader, this.widthFraction) = (leader, widthFraction);

    public Color Color
    {
        get => leader?.Color ?? field;
        set;
    } = Color.White;

    /// <summary>In the units of the meshes, so it grows and shrinks with them.</summary>
    public float Width
    {
        get => leader is null ? field : leader.Width * widthFraction;
        set;
    }

    /// <summary>Raised when it is switched on, or its object comes into the scene with it on.</summary>
    public event Action? SwitchedOn;

    /// <summary>Enabled, and so is its leader if it has one.</summary>
    public bool IsShown => IsEnabled && leader?.IsEnabled != false;

    protected override void OnEnable() => SwitchedOn?.Invoke();
}
