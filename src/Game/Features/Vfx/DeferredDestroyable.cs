namespace OurCode;

/// <summary>Destroys an object that belongs to no pool, once it has been active for so many seconds.</summary>
public sealed class DeferredDestroyable(float delay = 1) : Component
{
    protected override void OnUpdate()
    {
        delay -= Time.Delta;
        if (delay <= 0)
        {
            Owner.Destroy();
        }
    }
}
