/*
 * Turns a payment into a flight of icons that spawn one after another, travel to a HUD counter and
 * step it as they land. FlyCurrency and FakeFlyCurrency both pack their arguments into a Launch
 * and call Fly, which schedules one FlyIcon routine per icon. The icons of a flight share a Flock,
 * which counts arrivals, splits the value and calls the completion callback after the last one.
 * Init must run after HudService.Init, since it looks up the counter and the parent rect of the
 * icons there.
 */
namespace OurCode;

/// <summary>Flies the icons of a currency into its counter, which steps as each one arrives.</summary>
public sealed class UiCollectCurrencyService : Component
{
    /// <summary>
    /// Seconds between the starts of neighbouring icons: with no start delay the fourth one, at
    /// index 3, appears after 0.15.
    /// </summary>
    private const float SpawnInterval = 0.05f;
    /// <summary>
    /// Measured in the anchored units of the flow rect. Each step covers only part of the remaining
    /// way, so an icon this close counts as landed.
    /// </summary>
    private const float ArrivalDistance = 0.05f;

    /// <summary>
    /// Init registers gold alone; a flight or a fake counter call for another type throws at the
    /// lookup.
    /// </summary>
    private readonly Dictionary<ResourceType, ICollectCurrencyHudElement> CollectedCurrenciesHudElements = [];

    private UiRect animationFlowTransform = null!;
    private UiData uiData = null!;
    private RuntimeData runtimeData = null!;
    /// <summary>
    /// Covers the icons of all flights together, including those that are scheduled but have not
    /// appeared yet.
    /// </summary>
    private int currentFliesCount;

    public bool IsAnyCurrencyCollecting => currentFliesCount > 0;

    private CollectFlowData Flow => uiData.CollectFlow;

    public void Init()
    {
        var hud = Shared<HudService>.Get();
        (uiData, runtimeData) = (Shared<UiData>.Get(), Shared<RuntimeData>.Get());
        var goldCounter = hud.GetHudElement<BaseResourceLabel>(HudElementType.GoldLabel)!;
        // Add throws on a key that is already there, so a second Init needs a Shutdown in between.
        CollectedCurrenciesHudElements.Add(ResourceType.Gold, goldCounter);
        animationFlowTransform = hud.GetHudElement<HudElement>(HudElementType.CollectFlow)!.Rect;
        currentFliesCount = 0;
    }

    public void Shutdown()
    {
        CollectedCurrenciesHudElements.Clear();
        currentFliesCount = 0;
    }

    /// <summary>
    /// A flight does not hold the counter back by itself; the caller brackets it with this and
    /// DisableFakeCounter, passing a sender to both.
    /// </summary>
    public void EnableFakeCounter(object sender, ResourceType type) =>
        CollectedCurrenciesHudElements[type].EnableFakeCounter(sender);

    public void DisableFakeCounter(object sender, ResourceType type) =>
        CollectedCurrenciesHudElements[type].DisableFakeCounter(sender);

    /// <param name="customOffset">The radius in which the icons appear; 0 for the usual one.</param>
    public void FlyCurrency(
        ResourceType type,
        int resultValue,
        int count,
        Vector3 start,
        Action? onComplete,
        bool isNeedStartOffset,
        float customOffset,
        float startDelay,
        float customScale)
    {
        var launch = new Launch(start, Radius(isNeedStartOffset, customOffset), startDelay, customScale);
        Fly(type, resultValue, count, launch, onComplete);
    }

    /// <summary>The same flight, which leaves the counter as it is.</summary>
    public void FakeFlyCurrency(
        ResourceType type,
        int count,
        Vector3 start,
        Action? onComplete,
        bool isNeedStartOffset,
        float customOffset,
        float startDelay)
    {
        var launch = new Launch(start, Radius(isNeedStartOffset, customOffset), startDelay, Scale: 1);
        Fly(type, value: null, count, launch, onComplete);
    }

    /// <summary>
    /// A custom offset of 0 selects the configured radius, so only isNeedStartOffset set to false
    /// makes the icons start on one exact point.
    /// </summary>
    private float Radius(bool isNeedStartOffset, float customOffset) =>
        !isNeedStartOffset ? 0 : Maths.Approximately(customOffset, 0) ? Flow.CreateOffset : customOffset;

    private void Fly(ResourceType type, int? value, int count, Launch launch, Action? onComplete)
    {
        // With nothing to fly the callback runs at once and the counter is not stepped, whatever
        // the value was.
        if (count <= 0)
        {
            onComplete?.Invoke();
            return;
        }

        var collected = Flow.ConvertResourceToCollect(type);
        var kind = new IconKind(Flow[collected], Flow.GetSpawnEffect(collected), Flow.GetFinishEffect(collected));
        // The number of icons is capped, but the value is not: the flock spreads the full amount
        // over the icons that do fly.
        var flock = new Flock(CollectedCurrenciesHudElements[type], Math.Min(Flow.MaxCount, count), value, onComplete);
        // Worked out once per flight, so the icons keep their target even if the counter moves
        // meanwhile.
        var landing = LandingPoint(flock.Counter);
        for (var i = 0; i < flock.Size; i++)
        {
            // Counted when scheduled, so IsAnyCurrencyCollecting is already true during the start
            // delay.
            currentFliesCount++;
            Tween.Delay(
                this,
                launch.Delay + (i * SpawnInterval),
                () => StartRoutine(FlyIcon(SpawnIcon(kind, launch), kind, landing, flock)));
        }
    }

    /// <summary>
    /// Goes from world to screen to the flow rect's local space, because FlyIcon moves the icons by
    /// their anchored position inside that rect.
    /// </summary>
    private Vector2 LandingPoint(ICollectedHudElement counter)
    {
        var camera = runtimeData.MainCamera;
        var screenPoint = camera.WorldToScreenPoint(counter.FlyTransform.Position);
        return animationFlowTransform.ScreenToLocalPoint(screenPoint.AsVector2(), camera);
    }

    private UiRect SpawnIcon(IconKind kind, Launch launch)
    {
        var icon = animationFlowTransform.AddChild((UiRect)kind.Entry.CollectedPrefab());
        icon.LocalScale = new Vector3(launch.Scale);
        // The scatter is in x and y only; the depth of the start point is kept.
        icon.Position = launch.Point + new Vector3(Rng.InsideUnitCircle() * launch.Radius, 0);
        if (kind.SpawnEffect is { } effect)
        {
            animationFlowTransform.AddChild(effect()).Position = icon.Position;
        }

        return icon;
    }

    private IEnumerator<Wait> FlyIcon(UiRect icon, IconKind kind, Vector2 landing, Flock flock)
    {
        yield return Wait.Seconds(kind.Entry.DelayFlyValue);

        // Drawn anew for each icon, so icons can land in a different order from the one they
        // started in.
        var duration = Flow.CollectDuration.Random;
        for (var elapsed = 0f; elapsed <= duration;)
        {
            elapsed += Time.Delta;
            var share = Maths.Clamp01(Flow.CollectVelocityCurve.Evaluate(Maths.Clamp01(elapsed / duration)));
            // Interpolates from the current position, not from the start, so the share applies to
            // what is left: at a steady 0.5, a gap of 100 shrinks to 50 and then 25. When the time
            // runs out, the icon counts as arrived wherever it is.
            icon.AnchoredPosition = Vector2.Lerp(icon.AnchoredPosition, landing, share);
            if (Vector2.Distance(icon.AnchoredPosition, landing) < ArrivalDistance)
            {
                break;
            }

            yield return Wait.Frame;
        }

        icon.IsActive = false;
        // Lowered before CountArrival, so the completion callback no longer sees this icon as
        // flying. The floor at 0 covers icons that land after Init or Shutdown has reset the
        // count.
        currentFliesCount = Math.Max(currentFliesCount - 1, 0);
        flock.CountArrival();
        if (kind.FinishEffect is { } effect)
        {
            // A child of the landing object, so the effect moves along with the counter.
            flock.Counter.FlyTransform.AddChild(effect());
        }

        icon.Destroy();
    }

    /// <summary>What the icons of a flight are, and what marks their appearing and their arrival.</summary>
    private readonly record struct IconKind(
        CollectedObject Entry, Func<SceneObject>? SpawnEffect, Func<SceneObject>? FinishEffect);

    /// <summary>Where, when and how large the icons of a flight appear.</summary>
    private readonly record struct Launch(Vector3 Point, float Radius, float Delay, float Scale);

    /// <summary>The icons of one flight. They share its value evenly; the last to arrive brings the remainder.</summary>
    private sealed class Flock(ICollectCurrencyHudElement counter, int size, int? value, Action? onComplete)
    {
        private int arrivals;

        public ICollectCurrencyHudElement Counter => counter;

        public int Size => size;

        public void CountArrival()
        {
            // Goes by the number of arrivals rather than by the icon's index, since the landing
            // order can vary.
            var isLast = ++arrivals == size;
            if (value is { } total)
            {
                // Whole-number division leaves the rest to the last icon: 10 over 4 icons gives 3,
                // 3, 3 and then 1, while 2 over 4 gives 0, 0, 0 and then 2. A single icon brings
                // the whole total, and the check on size avoids a division by zero.
                var share = size > 1 ? total / (size - 1) : 0;
                counter.ManualUpdate(isLast ? total - (share * (size - 1)) : share);
            }

            if (isLast)
            {
                // Also plays for a fake flight, whose null value skips only the stepping. The
                // callback comes last, after the full value has reached the counter.
                counter.PlayCollectedAnimation();
                onComplete?.Invoke();
            }
        }
    }
}
