/*
 * Drives SoundSystem by hand, without the rest of the game, to check which source a request gets
 * and when. The constructor starts a small host, builds a speaker entity with two channels and
 * injects the world, the service and the sound table into the system. A test then makes a request
 * with Play, which lets time pass and runs the system once, and reads the outcome with Playing or
 * Waiting. Time moves in host.Frame before system.Run, so the delay given to Play has passed when
 * the system first sees the request.
 */
using static OurCode.SoundChannelPriority;

namespace Game.Tests;

/// <summary>The sound system alone, with two UI sources and an entity that has two channels.</summary>
public sealed class SoundSystemTests
{
    /// <summary>
    /// The ids double as clip names, which is how Playing turns a source back into the sound that
    /// it plays.
    /// </summary>
    private const int Plain = 1;
    private const int Urgent = 2;
    private const int Vital = 3;
    private const int Cooled = 4;
    private const int Looped = 5;
    private const int Layered = 6;
    private const int Rising = 7;

    private readonly HeadlessHost host = new(Path.GetTempPath());
    private readonly EcsWorld world = new();
    private readonly SoundSystem system = new();
    private readonly AudioSource[] uiSources = [new(), new()];
    private readonly AudioSource[] channels = [new(), new()];
    private readonly PackedEntity speaker;

    public SoundSystemTests()
    {
        var service = new SoundService(new AudioMixer(), uiSources);
        var owner = new SceneObject("Speaker", channels);
        SceneDefinition scene = new("Boot", () => [owner, new SceneObject("Sounds", [.. uiSources, service])]);
        host.Start(new GameDefinition("Test", "1", [scene], new Dictionary<string, Func<object>>()));
        // One frame has to pass so that the boot scene is loaded before its objects are used.
        host.Frame();

        // SoundHelper is given no world, so the one that the system reads has to be the shared
        // one.
        Shared<EcsWorld>.Set(world);
        var provider = new SoundsSourceProvider();
        // Prepare comes before the component is read, because it ties the provider to the entity
        // of the owner.
        provider.Prepare(HybridEntity.AddTo(owner, 0, provider));
        speaker = world.Pack(world.NewEntity(provider.Component));

        Injector.InjectWorld(system, world);
        Injector.Inject(system, typeof(SoundService), service);
        Injector.Inject(system, typeof(AudioData), Sounds());
    }

    /// <summary>
    /// Requests for the speaker that the system has left in the world. A handled or refused request
    /// no longer counts.
    /// </summary>
    private int Waiting => world.GetFilter<Query<PlaySoundRequest>>().Count;

    [Theory]
    [InlineData(new[] { Plain, Layered, Cooled }, new[] { Plain, Layered })]
    [InlineData(new[] { Plain, Layered, Urgent }, new[] { Urgent, Layered })]
    [InlineData(new[] { Plain, Layered, Urgent, Vital }, new[] { Vital, Layered })]
    [InlineData(new[] { Vital, Plain, Urgent }, new[] { Vital, Urgent })]
    [InlineData(new[] { Vital, Vital, Urgent }, new[] { Vital, Vital })]
    public void A_sound_takes_a_free_source_or_the_first_less_important_one(int[] requested, int[] heard)
    {
        // Each sound is asked for twice, once for the UI sources and once for the speaker, and
        // both pairs must end up alike. In the third row Urgent takes the place of Plain, and
        // Vital then takes the place of Urgent, the first source with a lower priority. In the
        // first row Cooled finds two sources of its own priority and is dropped.
        foreach (var id in requested)
        {
            SoundHelper.PlayUiSound(id);
            Play(id);
        }

        Assert.Equal(heard, Playing(uiSources));
        Assert.Equal(heard, Playing(channels));
        Assert.Equal(0, Waiting + world.GetFilter<Query<PlayUiSoundRequest>>().Count);
    }

    [Theory]
    [InlineData(Plain, 1)]
    [InlineData(Layered, 2)]
    public void A_repeat_restarts_its_own_channel_unless_the_sound_ignores_it(int id, int channelsUsed)
    {
        Play(id);
        Play(id, after: 0.3f);
        Assert.Equal(channelsUsed, Playing(channels).Length);

        // A clip lasts 1 second. After these three runs the first start is 1.2 seconds old and
        // over, but the second is 0.9 seconds old and still heard. So one channel plays in both
        // cases, and Plain must have been restarted.
        Run(0.3f);
        Run(0.3f);
        Run(0.3f);
        Assert.Equal([id], Playing(channels));
    }

    [Fact]
    public void A_loop_is_not_started_twice_and_plays_until_it_is_stopped()
    {
        Play(Looped);
        Play(Looped, after: 5, steps: 2);
        Assert.Equal([Looped], Playing(channels));
        // Two steps of 0.1 would have given a pitch of 1.2, so a pitch of 1 shows that the second
        // request did not touch the running loop.
        Assert.Equal(1, channels[0].Pitch);

        world.NewEntity(new StopSoundRequest { SoundsSourceEntity = speaker, SoundId = Looped });
        Run();
        Assert.Empty(Playing(channels));

        Play(Looped);
        Assert.Equal([Looped], Playing(channels));
    }

    [Fact]
    public void Requests_wait_out_a_cooldown_and_play_one_by_one()
    {
        Play(Cooled);
        Play(Cooled);
        Play(Cooled);

        // The cooldown is 0.5 seconds. The first run comes about 0.32 seconds after the first
        // sound, so both requests wait. The second comes at about 0.62 and plays one, which starts
        // the cooldown again. The third is 0.3 after that, and the fourth 0.6, when the last one
        // plays. The query is lazy, so the runs happen in ToList.
        var waiting = Enumerable.Range(0, 4).Select(_ =>
        {
            Run(0.3f);
            return Waiting;
        });

        Assert.Equal([2, 1, 1, 0], waiting.ToList());
    }

    [Fact]
    public void A_combo_climbs_to_its_last_pitch_and_starts_again_after_a_pause()
    {
        float PitchAfter(float seconds, float? steps = null)
        {
            Play(Rising, seconds, steps);
            return channels[0].Pitch;
        }

        // Gaps of 0.2 are within the 0.25 that keeps a combo alive, so the pitch climbs and then
        // stays at the last entry. The gap of 0.3 is too long and starts again at 1.
        Assert.Equal([1, 1.1f, 1.2f, 1.2f, 1], Array.ConvertAll([0.1f, 0.2f, 0.2f, 0.2f, 0.3f], s => PitchAfter(s)));
        // Given steps take the place of the combo: 1 + 3 * 0.05 is 1.15, where the combo would
        // have gone on to 1.1.
        Assert.Equal(1.15f, PitchAfter(0.1f, steps: 3), 0.0001f);
    }

    [Fact]
    public void An_entity_that_is_being_destroyed_falls_silent_and_takes_no_requests()
    {
        Play(Looped);
        world.GetPool<DestroyRequest>().Add(speaker.Id);

        Play(Plain);

        Assert.All(channels, channel => Assert.Null(channel.Clip));
        // The request for Plain is still there, since the system passes over an entity that has a
        // DestroyRequest.
        Assert.Equal(1, Waiting);
    }

    private static AudioData Sounds()
    {
        // 1000 samples at 1000 a second make a clip of 1 second, the length that the timings in
        // the tests count on.
        static AudioClip[] Clip(int id) => [new AudioClip($"{id}", new short[1000], channels: 1, sampleRate: 1000)];

        static Sound Simple(int id, SoundChannelPriority priority, bool layers = false) => new("")
        {
            Id = id,
            Volume = 1,
            AudioClipVariants = Clip(id),
            Priority = priority,
            IsIgnoringSelfChannel = layers,
        };

        Sound[] sounds =
        [
            Simple(Plain, Regular),
            Simple(Urgent, Important),
            Simple(Vital, MustPlay, layers: true),
            Simple(Layered, Regular, layers: true),
            new("") { Id = Cooled, Volume = 1, AudioClipVariants = Clip(Cooled), Priority = Regular, Cooldown = 0.5f },
            new("") { Id = Looped, Volume = 1, AudioClipVariants = Clip(Looped), IsLooped = true, PitchStep = 0.1f },
            new("")
            {
                Id = Rising,
                Volume = 1,
                AudioClipVariants = Clip(Rising),
                PitchCombo = [1, 1.1f, 1.2f],
                MaxPitchComboDelay = 0.25f,
                PitchStep = 0.05f,
            },
        ];
        var data = new AudioData
        {
            SoundsLookup = new SoundsLookup { Sounds = sounds },
            MusicPlaylist = new([]),
            AmbientPlaylist = new([]),
        };
        data.Init();
        return data;
    }

    private static int[] Playing(AudioSource[] sources) =>
        [.. sources.Where(source => source.IsPlaying).Select(source => int.Parse(source.Clip!.Name))];

    private void Play(int id, float after = 0.01f, float? steps = null)
    {
        SoundHelper.PlaySound(id, speaker, steps);
        Run(after);
    }

    private void Run(float seconds = 0.01f)
    {
        host.Frame(seconds);
        system.Run();
    }
}
