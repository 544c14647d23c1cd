namespace Content;

/// <summary>Plays particles when the animator on its object passes a named event.</summary>
public sealed class BurstOnEvent(string name, params ParticleSystem[] bursts) : Component, IAnimationEventListener
{
    public void OnAnimationEventTrigger(string eventName)
    {
        if (eventName == name)
        {
            Array.ForEach(bursts, static burst => burst.Play());
        }
    }
}
