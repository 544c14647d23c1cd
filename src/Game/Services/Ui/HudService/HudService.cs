/*
 * Keeps a registry of HUD elements by type and moves each one between hidden and visible with the
 * animation its appear type asks for. Init must build the registry before any lookup;
 * InitHudElements and ShutdownHudElements then bracket a level, and the frame update runs the
 * elements only between them. A show or a hide passes through BeginTransition, Appear and
 * EndTransitionWithSequence, which hand the animation on through the element's Sequence. Two sets
 * record the state: the types that are shown, and the types still in transition. The canvas is
 * switched separately, by a set of blocker objects.
 */
namespace OurCode;

/// <summary>Shows, hides and runs the elements of the HUD, and owns the canvas they are drawn on.</summary>
public sealed class HudService(float showDuration, float hideDuration, Canvas rootCanvas, HudElement[] hudElements)
    : Component, IInjectionTargetsProvider
{
    private readonly HashSet<HudElementType> visibleHudElements = [];
    private readonly HashSet<HudElementType> hudElementsInTransactionState = [];
    /// <summary>
    /// Compared by reference, so a blocker that is added twice counts once and a single
    /// EnableCanvas call releases it.
    /// </summary>
    private readonly HashSet<object> overlayElements = new(ReferenceEqualityComparer.Instance);
    private Dictionary<HudElementType, HudElement> hudElementsHashes = [];

    /// <summary>The elements have a level's world to work with.</summary>
    private bool isInited;

    public HudElement[] HudElements => hudElements;

    /// <summary>
    /// Two elements with the same type make ToDictionary throw. Until this has run the registry is
    /// empty, and looking up a type throws.
    /// </summary>
    public void Init() =>
        hudElementsHashes = hudElements.ToDictionary(element => element.HudElementType, new HudElementTypeComparer());

    public object[] GetInjectionTargets() => [.. hudElements];

    public void InitHudElements()
    {
        Owner.IsActive = true;
        foreach (var element in hudElements)
        {
            element.Init();
            element.Owner.IsActive = false;
        }

        isInited = true;
    }

    public void ShutdownHudElements()
    {
        foreach (var element in hudElements.Where(element => element.IsInited))
        {
            // Hiding comes before Shutdown, which clears the injected data that an element's Hide
            // could use. An element that is already hidden returns early from this call but is
            // still shut down below.
            HideHudElement(element.HudElementType, isImmediately: true);
            element.Shutdown();
            element.Sequence.Stop();
            // Switched off directly, so the result depends neither on the end callback of a hide
            // nor on an appear type that leaves the object alone.
            element.Owner.IsActive = false;
        }

        visibleHudElements.Clear();
        hudElementsInTransactionState.Clear();
        Owner.IsActive = false;
        isInited = false;
    }

    public void ShowHudElement(HudElementType type, bool isImmediately = false)
    {
        if (IsHudElementVisible(type))
        {
            return;
        }

        var element = BeginTransition(type);
        element.Show();
        Appear(element, isShowing: true, isImmediately);
        EndTransitionWithSequence(element);
        element.UpdateView();
        // Recorded last, so during the element's Show and UpdateView the service still reports the
        // type as hidden.
        visibleHudElements.Add(type);
    }

    public void HideHudElement(HudElementType type, bool isImmediately = false)
    {
        if (IsHudElementHidden(type))
        {
            return;
        }

        var element = BeginTransition(type);
        Appear(element, isShowing: false, isImmediately);
        EndTransitionWithSequence(element);
        element.Hide();
        visibleHudElements.Remove(type);
    }

    /// <summary>
    /// Walks a copy, because each hide removes its type from the set.
    /// </summary>
    public void HideAllVisibleHudElement(bool isImmediately = false) =>
        visibleHudElements.ToList().ForEach(type => HideHudElement(type, isImmediately));

    /// <summary>True from a show to the next hide, whatever the animation is doing.</summary>
    public bool IsHudElementVisible(HudElementType type) => visibleHudElements.Contains(type);

    public bool IsHudElementHidden(HudElementType type) => !IsHudElementVisible(type);

    /// <summary>The element is still on its way in or out.</summary>
    public bool IsHudElementsInTransactionState(HudElementType type) => hudElementsInTransactionState.Contains(type);

    /// <summary>The element of that type, if it is a <typeparamref name="T"/>.</summary>
    public T? GetHudElement<T>(HudElementType type)
        where T : HudElement => hudElementsHashes[type] as T;

    /// <summary>Keeps the HUD off until the same object is passed to <see cref="EnableCanvas"/>.</summary>
    public void DisableCanvas(object blocker)
    {
        overlayElements.Add(blocker);
        rootCanvas.IsEnabled = false;
    }

    /// <summary>Takes one blocker away; the HUD comes back with the last.</summary>
    public void EnableCanvas(object blocker)
    {
        // Removing a blocker that was not added changes nothing. UiService relies on this when it
        // hides an overlaying screen whose show had not completed.
        overlayElements.Remove(blocker);
        rootCanvas.IsEnabled = overlayElements.Count == 0;
    }

    protected override void OnUpdate()
    {
        // Outside a level the elements' World and RuntimeData are null, so Run must not be
        // reached.
        if (!isInited)
        {
            return;
        }

        foreach (var element in hudElements)
        {
            element.Run();
        }
    }

    protected override void OnDisable() => Array.ForEach(hudElements, element => element.Sequence.Stop());

    private static void Play(HudElement element, Tween tween, bool isShowing)
    {
        element.Sequence = Sequence.Create(element).Chain(tween);
        // A show switches the object on at once, so that the tween can be seen; a hide keeps it on
        // until the tween has ended.
        if (isShowing)
        {
            element.Owner.IsActive = true;
        }
        else
        {
            element.Sequence.ChainCallback(() => element.Owner.IsActive = false);
        }
    }

    private HudElement BeginTransition(HudElementType type)
    {
        var element = hudElementsHashes[type];

        // Left to play, the end of a hide would switch off an element that has been shown again.
        element.Sequence.Stop();
        // When a show cuts off a hide, the type is already in the set. Adding it again changes
        // nothing, and the end of the new transition removes it.
        hudElementsInTransactionState.Add(type);
        return element;
    }

    private void Appear(HudElement element, bool isShowing, bool isImmediately)
    {
        // For Position and Fade an immediate change still builds a sequence, with duration 0, so
        // the same end callbacks apply. An element of type None matches no case below, and its
        // object is left as it is.
        var duration = isImmediately ? 0 : isShowing ? showDuration : hideDuration;
        switch (element.AppearType)
        {
            case HudElementAppearType.SimpleSwitch:
                element.Owner.IsActive = isShowing;
                break;
            case HudElementAppearType.Position:
                var slot = (isShowing ? element.VisibleSlot : element.HiddenSlot)
                    ?? throw new EngineException($"{element} lacks a slot to slide to");
                Play(element, Tween.AnchoredPosition(element.Rect, slot.AnchoredPosition, duration), isShowing);
                break;
            case HudElementAppearType.Fade:
                Play(element, Tween.To(Channel.Alpha(element.CanvasGroup), isShowing ? 1 : 0, duration), isShowing);
                break;
            case HudElementAppearType.Custom:
                // The element may put its own animation in Sequence, and the transition then lasts
                // as long as that does. If it starts none, the transition ends at once.
                element.CustomAppear(isShowing, isImmediately);
                break;
        }
    }

    private void EndTransitionWithSequence(HudElement element)
    {
        if (element.Sequence.IsAlive)
        {
            // Chained behind the callback from Play, so a hidden element is switched off before
            // its transition counts as over.
            element.Sequence.ChainCallback(EndTransition);
        }
        else
        {
            EndTransition();
        }

        void EndTransition() => hudElementsInTransactionState.Remove(element.HudElementType);
    }
}
