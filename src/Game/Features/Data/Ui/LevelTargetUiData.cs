namespace OurCode;

/// <summary>The picture of one number on the targets panel.</summary>
public sealed class LevelTargetUiData
{
    public CubeNumber Number { get; init; }

    public required Sprite TargetSprite { get; init; }
}
