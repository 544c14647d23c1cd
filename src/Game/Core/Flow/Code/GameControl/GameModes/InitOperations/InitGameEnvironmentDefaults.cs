namespace OurCode;

/// <summary>Sets the frame rate and the limits of physics and tweens.</summary>
public sealed class InitGameEnvironmentDefaults : BaseInitOperation
{
    protected override void Execute()
    {
        Application.TargetFrameRate = 60;
        Physics.DefaultMaxAngularSpeed = 20;
        Tween.SetCapacity(100);
    }
}
