/*
 * Draws a percentage on up to four images and can glide from one value to another. SetPercent does
 * the drawing: it chooses which parts are active, sets the image's fill and places the edge.
 * UpdatePercent either calls it at once or records a start and a result, which OnUpdate then
 * approaches frame by frame through FillMotion. Percentages run from 0 to 100, while
 * ProgressBarFill, ResultFill and startFill run from 0 to 1.
 */
namespace OurCode;

/// <summary>A bar of a start cap, a filled image, an end cap and an edge marker, showing 0 to 100 percent.</summary>
public class SizableUIProgressBar(
    Image progressBarImage,
    Image? progressBarPrefixImage = null,
    Image? progressBarPostfixImage = null,
    Image? progressEdgeImage = null,
    bool isInverted = false,
    bool isVertical = false,
    float fillSpeed = 1,
    float startVisiblePercent = 0.05f,
    float endVisiblePercent = 99.5f) : Component
{
    public bool IsHidingEdge;

    /// <summary>
    /// Gives FillMotion its direction and one of its two limits; the moving value itself is
    /// ProgressBarFill.
    /// </summary>
    private float startFill;
    private bool isFilling;

    public float ProgressBarFill { get; set; }

    public float ResultFill { get; private set; }

    public Image ProgressBarImage => progressBarImage;

    /// <summary>A colour that is zero throughout leaves the images as they were authored.</summary>
    public void Init(float percent, Color color, bool withEdge)
    {
        // SetPercent only draws, so the fill is stored here too, and a later glide continues from
        // it.
        ProgressBarFill = percent / 100;
        SetPercent(percent);
        if (new Vector4(color.R, color.G, color.B, color.A).LengthSquared() >= 1e-10f)
        {
            progressBarPrefixImage?.Color = color;
            progressBarImage.Color = color;
            progressBarPostfixImage?.Color = color;
            (withEdge ? progressEdgeImage : null)?.Color = color;
        }
    }

    public void SetPercent(float percent)
    {
        // With the default limits, 0.03 shows nothing, 50 shows the image and edge, and 99.6 shows
        // the image and end cap without the edge.
        var (isStarted, isFull) = (percent >= startVisiblePercent, percent > endVisiblePercent);
        progressBarPrefixImage?.Owner.IsActive = isStarted;
        progressBarImage.Owner.IsActive = isStarted;
        progressBarPostfixImage?.Owner.IsActive = isFull;
        progressEdgeImage?.Owner.IsActive = isStarted && !isFull;
        if (!isStarted)
        {
            return;
        }

        // The visible range is stretched over the whole image: by default 50 gives (50 - 0.05) /
        // 99.45, about 0.502. A full bar is set to exactly 1, since the formula would go past it.
        var fraction = isFull ? 1 : (percent - startVisiblePercent) / (endVisiblePercent - startVisiblePercent);
        progressBarImage.FillAmount = isInverted ? 1 - fraction : fraction;
        if (!isFull && progressEdgeImage is not null)
        {
            PlaceEdge(progressEdgeImage.Rect, fraction);
        }
    }

    public void UpdatePercent(float toValue, bool immediately)
    {
        if (immediately)
        {
            SetPercent(toValue);
            return;
        }

        // An inverted bar's image shows what is left, not what is filled.
        ResultFill = toValue / 100;
        startFill = isInverted ? 1 - progressBarImage.FillAmount : progressBarImage.FillAmount;
        // A glide already under way is kept going even when the new result equals the fill now
        // shown.
        isFilling |= !Maths.Approximately(startFill, ResultFill);
    }

    protected override void OnUpdate()
    {
        if (isFilling)
        {
            ProgressBarFill = FillMotion.Step(ProgressBarFill, startFill, ResultFill, fillSpeed);
            SetPercent(ProgressBarFill * 100);
            // Ends at the result or on reaching a full bar, whichever comes first.
            isFilling = !Maths.Approximately(ProgressBarFill, ResultFill) && !Maths.Approximately(ProgressBarFill, 1);
        }
    }

    private void PlaceEdge(UiRect edge, float fraction)
    {
        // The edge sits past the start cap by the filled part of the image: a cap of 10 and an
        // image of 200 at fraction 0.5 give 110. Only the bar's own axis is written, so the
        // authored position on the other one stays.
        var along = (progressBarPrefixImage?.Rect.Size ?? Vector2.Zero) + (fraction * progressBarImage.Rect.Size);
        edge.AnchoredPosition = isVertical
            ? edge.AnchoredPosition with { Y = along.Y }
            : edge.AnchoredPosition with { X = along.X };

        var fill = progressBarImage.FillAmount;
        edge.IsActive = !IsHidingEdge || !(Maths.Approximately(fill, 0) || Maths.Approximately(fill, 1));
    }
}
