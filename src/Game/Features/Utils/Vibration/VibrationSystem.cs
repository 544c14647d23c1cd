/*
 * Plays vibrations for queued requests and for two particular sounds, and keeps a cooldown per
 * action for callers that ask. Each run counts the cooldowns down, then looks at the sound
 * requests, then plays and deletes the vibration requests. Init must come first, since it fetches
 * the services and fills the cooldowns. The cooldowns do not hold back what Run plays; they only
 * answer ProcessCooldown.
 */
namespace OurCode;

/// <summary>Vibrates on request and with chosen sounds, whose requests it sees before they are played.</summary>
public sealed class VibrationSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// In seconds: with 0.008 left an action may go ahead, with 0.02 it is still blocked.
    /// </summary>
    private const float CooldownTolerance = 0.01f;

    private readonly EcsWorld world = null!;
    private readonly Query<PlayUiSoundRequest> uiSoundRequestsFilter = null!;
    private readonly Query<PlaySoundRequest> soundRequestsFilter = null!;
    private readonly Query<PlayVibrationRequest> vibrationRequestsFilter = null!;
    private readonly EcsPool<PlayUiSoundRequest> uiSoundRequests = null!;
    private readonly EcsPool<PlaySoundRequest> soundRequests = null!;
    private readonly EcsPool<PlayVibrationRequest> vibrationRequests = null!;
    /// <summary>
    /// Seconds left for each action. Init adds a key for each configured action, and
    /// CountCooldownsDown relies on that when it indexes.
    /// </summary>
    private readonly Dictionary<VibrationAction, float> currentCooldowns = [];

    private StaticData staticData = null!;
    private VibrationService vibrationService = null!;

    public void Init()
    {
        staticData = Shared<StaticData>.Get();
        vibrationService = Shared<VibrationService>.Get();
        foreach (var (action, seconds) in staticData.Taptic.Cooldowns)
        {
            // Starts at the full time, so an action has to wait out its cooldown before its first
            // use too.
            currentCooldowns[action] = seconds;
        }
    }

    public void Run()
    {
        CountCooldownsDown();
        AccompanySounds();
        foreach (var entity in vibrationRequestsFilter)
        {
            vibrationService.PlayVibration(vibrationRequests.Get(entity).VibrationType);
            world.DeleteEntity(entity);
        }
    }

    /// <summary>True while the action is cooling down. Otherwise its cooldown, if it has one, starts again.</summary>
    public bool ProcessCooldown(VibrationAction action)
    {
        // An action with no configured cooldown is never held back.
        if (!currentCooldowns.TryGetValue(action, out var secondsLeft))
        {
            return false;
        }

        if (secondsLeft > CooldownTolerance)
        {
            return true;
        }

        // Asking is what restarts the cooldown, so ask only when the action will follow.
        currentCooldowns[action] = staticData.Taptic.Cooldowns[action];
        return false;
    }

    private void CountCooldownsDown()
    {
        foreach (var (action, _) in staticData.Taptic.Cooldowns)
        {
            if (currentCooldowns[action] > 0)
            {
                currentCooldowns[action] -= Time.Delta;
            }
        }
    }

    private void AccompanySounds()
    {
        // Sound requests are only read here and stay in the world, unlike vibration requests.
        foreach (var entity in uiSoundRequestsFilter)
        {
            if (uiSoundRequests.Get(entity).SoundId == SoundId.UiButtonClick)
            {
                vibrationService.PlayVibration(VibrationType.VeryLight);
            }
        }

        foreach (var entity in soundRequestsFilter)
        {
            if (soundRequests.Get(entity).SoundId == SoundId.CellMerge)
            {
                vibrationService.PlayVibration(VibrationType.Light);
            }
        }
    }
}
