namespace OurCode;

/// <summary>A bar that is divided into equal cells.</summary>
public sealed class CellableUiProgressBar(Image image, Image? prefix = null, Image? postfix = null, Image? edge = null)
    : SizableUIProgressBar(image, prefix, postfix, edge)
{
    private float step;

    public void Init(int cellsCount) => step = 100f / cellsCount;

    /// <param name="amount">How much of that cell is filled, from 0 to 1.</param>
    public void UpdateProgress(int cellIndex, float amount)
    {
        var percent = Math.Clamp((cellIndex + amount) * step, 0, 100);
        ProgressBarFill = percent / 100;
        SetPercent(percent);
    }
}
