namespace Content;

/// <summary>The look of a toggle: a knob that slides along a track, which is green when it is on.</summary>
public sealed class Switch(Toggle toggle, Image track, UiRect knob) : Component
{
    private const float Travel = 48;
    private const float SlideDuration = 0.2f;

    private Tween slide;

    /// <summary>Adds a switch at the right end of a row. A click anywhere on the row flips it.</summary>
    public static Toggle AddTo(UiRect row)
    {
        var toggle = row.TakingClicks().Add(new Toggle());
        var body = row.Box("Switch", new Place((row.Size.X / 2) - 98, 0, 196, 100));
        var track = body.Plate(new Place(0, 0, 196, 100), Palette.SwitchOff);
        var knob = body.Box("Knob");
        knob.Picture(Sprites.Disc, new Place(0, -5, 80), Palette.Shadow);
        knob.Picture(Sprites.Disc, new Place(0, 0, 80));
        row.Add(new ButtonSquash(toggle, body));
        row.Add(new Switch(toggle, track, knob));
        return toggle;
    }

    protected override void OnEnable()
    {
        toggle.ValueChanged += SlideTo;
        Pose(toggle.IsOn ? 1 : -1);
    }

    protected override void OnDisable()
    {
        toggle.ValueChanged -= SlideTo;
        slide.Stop();
    }

    private void SlideTo(bool isOn)
    {
        slide.Stop();
        slide = Tween.Number(this, knob.AnchoredPosition.X / Travel, isOn ? 1 : -1, SlideDuration, Pose, Ease.OutBack);
    }

    /// <param name="side">From -1 for off to 1 for on.</param>
    private void Pose(float side)
    {
        knob.AnchoredPosition = new Vector2(side * Travel, 0);
        track.Color = Color.Lerp(Palette.SwitchOff, Palette.Green.Face, Maths.Clamp01((side + 1) / 2));
    }
}
