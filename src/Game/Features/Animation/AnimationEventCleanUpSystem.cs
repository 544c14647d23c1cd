namespace OurCode;

/// <summary>Ends each <see cref="AnimationEvent"/> with the frame.</summary>
public sealed class AnimationEventCleanUpSystem : IRunSystem, IDestroySystem
{
    private readonly Query<AnimationEvent> events = null!;

    public void Run() => events.RemoveAllEntities();

    public void Destroy() => events.RemoveAllEntities();
}
