namespace OurCode;

/// <summary>A counter that can be held back and stepped by hand while a payment flies to it.</summary>
public interface ICollectCurrencyHudElement : ICollectedHudElement
{
    void EnableFakeCounter(object sender);

    void DisableFakeCounter(object sender);

    void ManualUpdate(int additionalValue);
}

/// <summary>Something on the HUD that icons fly to.</summary>
public interface ICollectedHudElement
{
    /// <summary>Where they land.</summary>
    SceneObject FlyTransform { get; }

    void PlayCollectedAnimation();

    void PlayStepCollectedAnimation();
}
