namespace OurCode;

/// <summary>Where indicators stand in relation to the things they point out.</summary>
public sealed class WorldUiPositioningData
{
    public Vector3 BuildingResourcesIndicatorOffset { get; init; } = new(0, 0, 1.3f);

    public Vector3 BuildingWarningIndicatorOffset { get; init; } = new(-1.5f, 0, 0);

    public Vector3 NeedWorkerIndicatorOffset { get; init; }

    public Vector3 BuildingIndicatorOffset { get; init; } = new(0, 7, 0);

    public Vector3 ShipIndicatorOffset { get; init; }

    public Vector3 ObstacleIndicatorOffset { get; init; }
}
