/*
 * Serves requests to play and stop sounds, and keeps the memory that decides whether and how an
 * entity's sound plays. Each run first ages the channels, cooldowns and pitch combos of the
 * sources, then serves play requests, then stop requests. That memory sits in the arrays and
 * dictionaries of SoundsSource, so changes made through a copy of the struct still reach the
 * entity.
 */
namespace OurCode;

/// <summary>Turns sound requests into playback, with cooldowns, channels and pitch combos for entities.</summary>
public sealed class SoundSystem : IRunSystem
{
    private const int NoSound = 0;
    private const int NoChannel = -1;
    private const float ShortestCooldown = 0.0001f;

    private readonly AudioData audioData = null!;
    private readonly SoundService soundService = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<PlayUiSoundRequest> uiRequestsFilter = null!;
    private readonly Query<PlaySoundRequest> playRequestsFilter = null!;
    private readonly Query<StopSoundRequest> stopRequestsFilter = null!;
    private readonly Query<SoundsSource> sourcesFilter = null!;
    private readonly EcsPool<PlayUiSoundRequest> uiRequests = null!;
    private readonly EcsPool<PlaySoundRequest> playRequests = null!;
    private readonly EcsPool<StopSoundRequest> stopRequests = null!;
    private readonly EcsPool<SoundsSource> sources = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    // Holds a map's keys while the map is changed.
    private readonly List<int> soundIds = [];

    /// <summary>
    /// Ageing goes first, so a cooldown or combo begun in this run loses no time until the next,
    /// and channels whose sound has ended are marked free. Stops go last, so they also see a
    /// channel that Play has just marked.
    /// </summary>
    public void Run()
    {
        ProcessSoundsSources();
        ProcessPlaySoundRequests();
        ProcessStopSoundRequests();
    }

    /// <summary>
    /// Tries the channel that already holds the sound, then an idle one, then one the sound may
    /// take over. With channels holding 7, nothing and 9, sound 7 restarts on index 0, or gets
    /// NoChannel if looped, since its loop is already running; if it ignores its own channel it
    /// goes to index 1, as sound 5 does.
    /// </summary>
    private static int GetTargetSoundChannelIndex(SoundChannel[] channels, Sound sound)
    {
        for (var i = 0; i < channels.Length && !sound.IsIgnoringSelfChannel; i++)
        {
            if (channels[i].SoundId == sound.Id)
            {
                return sound.IsLooped ? NoChannel : i;
            }
        }

        for (var i = 0; i < channels.Length; i++)
        {
            if (!channels[i].AudioSource.IsPlaying)
            {
                return i;
            }
        }

        for (var i = 0; i < channels.Length; i++)
        {
            if (sound.CanTakeOver(channels[i].AudioSource))
            {
                return i;
            }
        }

        return NoChannel;
    }

    /// <summary>
    /// Moves one pitch along at each play and stays on the last: with three pitches the indexes run
    /// 0, 1, 2, 2. The new state also sets the delay back to zero, which keeps the combo alive.
    /// </summary>
    private static void UpdatePitchComboState(SoundsSource source, Sound sound)
    {
        var count = source.PitchComboStates.TryGetValue(sound.Id, out var state) ? state.PitchComboCount + 1 : 0;
        source.PitchComboStates[sound.Id] = new SoundPitchComboState
        {
            PitchComboCount = Math.Min(count, sound.PitchCombo.Length - 1),
        };
    }

    private void ProcessSoundsSources()
    {
        foreach (var entity in sourcesFilter)
        {
            var source = sources.Get(entity);
            UpdateChannels(source.SoundChannels, isBeingDestroyed: destroyRequests.Has(entity));
            UpdateCooldowns(source.CooldownStates);
            UpdatePitchCombos(source.PitchComboStates);
        }
    }

    private void UpdateChannels(Span<SoundChannel> channels, bool isBeingDestroyed)
    {
        // SoundChannel is a struct, so the loop goes by reference; otherwise clearing SoundId
        // would change only a copy.
        foreach (ref var channel in channels)
        {
            if (!channel.AudioSource.IsPlaying)
            {
                channel.SoundId = NoSound;
            }

            if (isBeingDestroyed)
            {
                channel.AudioSource.Stop();
                channel.AudioSource.Clip = null;
            }
        }
    }

    /// <summary>
    /// Takes the frame time off each cooldown and drops the spent ones, because a key's mere
    /// presence blocks the sound. With 0.05 left and frames of 0.02, the entry goes in the third
    /// run.
    /// </summary>
    private void UpdateCooldowns(Dictionary<int, SoundCooldownState> states)
    {
        soundIds.AddRange(states.Keys);
        foreach (var id in soundIds)
        {
            var secondsLeft = states[id].Cooldown - Time.Delta;
            if (secondsLeft <= 0)
            {
                states.Remove(id);
            }
            else
            {
                states[id] = new SoundCooldownState { Cooldown = secondsLeft };
            }
        }

        // Both update methods share this list, so each must leave it empty for the next.
        soundIds.Clear();
    }

    private void UpdatePitchCombos(Dictionary<int, SoundPitchComboState> states)
    {
        soundIds.AddRange(states.Keys);
        foreach (var id in soundIds)
        {
            var delay = states[id].CurrentPitchComboDelay + Time.Delta;
            // A delay equal to the maximum still keeps the combo. Once the entry is gone, the next
            // play starts again from the first pitch.
            if (delay > audioData.SoundsLookup[id].MaxPitchComboDelay)
            {
                states.Remove(id);
            }
            else
            {
                states[id] = states[id] with { CurrentPitchComboDelay = delay };
            }
        }

        soundIds.Clear();
    }

    private void ProcessPlaySoundRequests()
    {
        foreach (var entity in uiRequestsFilter)
        {
            soundService.PlayUiSound(audioData.SoundsLookup[uiRequests.Get(entity).SoundId]);
            world.DeleteEntity(entity);
        }

        foreach (var entity in playRequestsFilter)
        {
            var request = playRequests.Get(entity);
            // The source check must come first: only after it are the raw Id and the maps of the
            // source fit to use.
            if (TryGetSource(request.SoundsSourceEntity, out var source)
                && !destroyRequests.Has(request.SoundsSourceEntity.Id)
                && !source.CooldownStates.ContainsKey(request.SoundId))
            {
                Play(request, source);
                world.DeleteEntity(entity);
            }
        }
    }

    private void Play(PlaySoundRequest request, SoundsSource source)
    {
        var sound = audioData.SoundsLookup[request.SoundId];
        var index = GetTargetSoundChannelIndex(source.SoundChannels, sound);
        if (index == NoChannel)
        {
            // Leaving here keeps a sound that did not start from advancing its combo or starting a
            // cooldown.
            return;
        }

        if (sound.PitchCombo.Length > 0)
        {
            // Must run before GetPitch, which reads the entry that this call creates.
            UpdatePitchComboState(source, sound);
        }

        ref var channel = ref source.SoundChannels[index];
        soundService.PlaySound(channel.AudioSource, sound, GetPitch(request, source, sound));
        if (sound.Cooldown > ShortestCooldown)
        {
            // Add throws on a key that is already there; the cooldown check made before Play rules
            // that out.
            source.CooldownStates.Add(sound.Id, new SoundCooldownState { Cooldown = sound.Cooldown });
        }

        channel.SoundId = sound.Id;
    }

    private float GetPitch(PlaySoundRequest request, SoundsSource source, Sound sound)
    {
        // A pitch given in the request wins over the combo and the random range: a PitchStep of
        // 0.05 and 3 steps give 1.15.
        if (request.PitchStepMultiplier is { } steps)
        {
            return 1 + sound.PitchStep * steps;
        }

        if (sound.PitchCombo.Length > 0)
        {
            return sound.PitchCombo[source.PitchComboStates[sound.Id].PitchComboCount];
        }

        return sound.IsRandomPitch ? Rng.Range(audioData.LowPitchRange, audioData.HighPitchRange) : 1;
    }

    private void ProcessStopSoundRequests()
    {
        foreach (var entity in stopRequestsFilter)
        {
            var request = stopRequests.Get(entity);
            if (TryGetSource(request.SoundsSourceEntity, out var source))
            {
                StopFirst(source.SoundChannels, request.SoundId);
                world.DeleteEntity(entity);
            }
        }
    }

    private void StopFirst(SoundChannel[] channels, int soundId)
    {
        foreach (var channel in channels)
        {
            if (channel.SoundId == soundId && channel.AudioSource.IsPlaying)
            {
                soundService.StopSound(channel.AudioSource);
                return;
            }
        }
    }

    private bool TryGetSource(PackedEntity packed, out SoundsSource source)
    {
        // On false the source is a default struct with null arrays and maps, so callers must test
        // the result before using it.
        var isFound = packed.TryUnpack(world, out var entity) && sources.Has(entity);
        source = isFound ? sources.Get(entity) : default;
        return isFound;
    }
}
