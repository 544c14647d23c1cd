namespace OurCode;

/// <summary>Turns the events of the animator on its object into <see cref="AnimationEvent"/> entities.</summary>
public sealed class AnimationEventView(bool isNestedAnimator = false) : Component, IAnimationEventListener
{
    private HybridEntity? hybridEntity;

    public void SetHybridEntity(HybridEntity source) => hybridEntity = source;

    public void OnAnimationEventTrigger(string eventName) => Shared<EcsWorld>.Get().NewEntity(
        new AnimationEvent { SourceEntity = hybridEntity?.PackedEntity ?? default, EventName = eventName });

    protected override void OnCreate() =>
        hybridEntity = isNestedAnimator ? Owner.FindInParents<HybridEntity>() : Owner.Find<HybridEntity>();
}
