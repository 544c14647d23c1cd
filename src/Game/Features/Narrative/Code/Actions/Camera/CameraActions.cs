namespace OurCode;

/// <summary>Asks the camera to go to a target, and does not wait for it.</summary>
public sealed class ChangeCameraTargetAction : NarrativeAction
{
    public SceneObject? TargetTransform;
    public CameraState CameraState;
    public float MoveTime;
    public bool IsImmediately;

    public override bool Execute()
    {
        World.NewEntity(new ChangeCameraTargetRequest
        {
            TargetTransform = TargetTransform,
            CameraState = CameraState,
            MoveTime = MoveTime,
            IsImmediately = IsImmediately,
        });
        return true;
    }
}

/// <summary>Waits until no camera is on its way to a target.</summary>
public sealed class WaitForCameraAction : NarrativeAction
{
    private EcsFilter movingCameras = null!;

    public override void Init()
    {
        base.Init();
        movingCameras = World.GetFilter<Query<CameraSettings, CameraMoving>>();
    }

    public override bool Execute() => movingCameras.IsEmpty();
}
