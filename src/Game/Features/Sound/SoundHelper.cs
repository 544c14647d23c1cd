namespace OurCode;

/// <summary>Requests sounds from anywhere on the main thread; the sound system plays them at its next run.</summary>
public static class SoundHelper
{
    public static void PlayUiSound(int soundId) => PlayUiSound(Shared<EcsWorld>.Get(), soundId);

    public static void PlayUiSound(EcsWorld world, int soundId) =>
        world.NewEntity(new PlayUiSoundRequest { SoundId = soundId });

    public static void PlaySound(int soundId, PackedEntity source, float? pitchStepMultiplier = null) =>
        PlaySound(Shared<EcsWorld>.Get(), soundId, source, pitchStepMultiplier);

    public static void PlaySound(EcsWorld world, int soundId, PackedEntity source, float? pitchStepMultiplier = null) =>
        world.NewEntity(new PlaySoundRequest
        {
            SoundsSourceEntity = source,
            SoundId = soundId,
            PitchStepMultiplier = pitchStepMultiplier,
        });
}
