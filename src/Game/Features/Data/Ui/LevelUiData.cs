namespace OurCode;

/// <summary>The level's announcer and its targets panel.</summary>
public sealed class LevelUiData(LevelTargetUiData[] levelTargets, float[] levelTargetsWidths)
{
    private readonly Dictionary<CubeNumber, Sprite> levelTargetImages = new(new CubeNumberComparer());

    public float LevelAnnouncerShowingDuration { get; init; }

    public void Init()
    {
        levelTargetImages.Clear();
        foreach (var target in levelTargets)
        {
            levelTargetImages.Add(target.Number, target.TargetSprite);
        }
    }

    public Sprite GetTargetSprite(CubeNumber number) => levelTargetImages[number];

    /// <summary>The width of the panel that holds that many targets.</summary>
    public float GetTargetsWidth(int count) => levelTargetsWidths[count - 1];
}
