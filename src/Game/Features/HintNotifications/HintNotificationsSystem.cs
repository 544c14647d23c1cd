/*
 * Turns each request into a hint entity that waits while it has no Timer and counts as shown once
 * it has one. A run queues new requests, starts at most one waiting hint, ends those whose entity
 * has TimerFinished, and hides the HUD element when neither kind is left. The countdown itself is
 * not done here; this code only adds the Timer and looks for the finish mark.
 */
namespace OurCode;

/// <summary>Queues hints, shows them one after another, and ends each when its time is up.</summary>
public sealed class HintNotificationsSystem : IInitSystem, IRunSystem
{
    /// <summary>The least time between the starts of two hints, in seconds.</summary>
    private const float Cooldown = 0.05f;

    private readonly EcsWorld world = null!;
    private readonly Query<ShowHintNotificationRequest> showHintRequestsQuery = null!;
    private readonly Query<HintNotification>.Without<Timer> hintsQuery = null!;
    private readonly Query<HintNotification, Timer> activeHintsQuery = null!;

    private UiData uiData = null!;
    private HudService hudService = null!;
    private HintNotificationHudElement hintNotificationHudElement = null!;
    private float currentCooldownTime;

    public void Init()
    {
        (uiData, hudService) = (Shared<UiData>.Get(), Shared<HudService>.Get());
        hintNotificationHudElement =
            hudService.GetHudElement<HintNotificationHudElement>(HudElementType.HintNotification)!;
    }

    public void Run()
    {
        QueueRequests();
        // Falls below 0 while nothing is waiting, so a hint after a quiet spell starts at once.
        // With frames of 0.02 seconds, a start sets 0.05, the next runs leave 0.03, 0.01 and
        // -0.01, and the third of them starts the next hint.
        currentCooldownTime -= Time.Delta;
        if (currentCooldownTime <= 0 && !hintsQuery.IsEmpty())
        {
            Start(hintsQuery.First());
        }

        EndFinishedHints();
        // Checked after the endings, so the element starts to hide in the same run as its last
        // hint. The call is repeated on every run without hints.
        if (hintsQuery.IsEmpty() && activeHintsQuery.IsEmpty())
        {
            hudService.HideHudElement(HudElementType.HintNotification, isImmediately: false);
        }
    }

    private void QueueRequests()
    {
        foreach (var entity in showHintRequestsQuery)
        {
            var request = entity.GetComponent<ShowHintNotificationRequest>();
            // A request without a duration gets that of its type, and a type that has none
            // authored gets the default duration.
            var duration = Maths.Approximately(request.Duration, 0)
                ? uiData.HintNotifications.GetDuration(request.HintType)
                : request.Duration;
            world.NewEntity(new HintNotification { Text = request.Text, Parent = request.Parent, Duration = duration });
            world.DeleteEntity(entity);
        }
    }

    private void Start(int entity)
    {
        ref var hint = ref entity.GetComponent<HintNotification>();
        // Adding the Timer is what moves the hint from the waiting query to the active one, so it
        // cannot be started twice.
        entity.AddComponent<Timer>() =
            new() { InitialTime = hint.Duration, TimeLeft = hint.Duration, IsEnabled = true };
        hudService.ShowHudElement(HudElementType.HintNotification, isImmediately: false);
        hint.HintItem = hintNotificationHudElement.ShowHint(hint.Text, hint.Parent);
        currentCooldownTime = Cooldown;
    }

    private void EndFinishedHints()
    {
        foreach (var entity in activeHintsQuery)
        {
            if (entity.Has<TimerFinished>())
            {
                // This only begins the fade. The entity can go at once, because the item plays the
                // fade by itself and its callback frees it for another hint.
                hintNotificationHudElement.HideHint(entity.GetComponent<HintNotification>().HintItem!);
                world.DeleteEntity(entity);
            }
        }
    }
}
