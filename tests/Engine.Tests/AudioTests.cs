/*
 * Tests sound playback by rendering the mix into memory and examining the samples, with no sound
 * device. The constructor starts a headless game whose scene holds one object, and Source adds
 * sources to it that play through a shared mixer group. Listen renders the next stretch of output,
 * so calls to it follow one another in time and a test must make its changes between them. The
 * clips are sine tones of known height and pitch, from which the expected peaks, lengths and wave
 * counts are worked out.
 */
namespace Engine.Tests;

public sealed class AudioTests
{
    private const int Rate = AudioOutput.SampleRate;

    private readonly HeadlessHost host = new(Path.GetTempPath()) { AudioOutput = new AudioOutput() };
    private readonly AudioMixer mixer = new();
    private readonly AudioMixerGroup group;
    private readonly SceneObject stage = new("Stage");

    public AudioTests()
    {
        // The group's name is also the name of the mixer value that the tests set, in decibels,
        // through SetFloat.
        group = mixer.AddGroup("Volume");
        SceneDefinition scene = new("Boot", () => [stage]);
        host.Start(new GameDefinition("Test", "1", [scene], new Dictionary<string, Func<object>>()));
        host.Frame();
    }

    [Theory]
    [InlineData(1, 48000, 0)]
    [InlineData(2, 48000, 0.1f)]
    [InlineData(0.8f, 22050, 0.25f)]
    public void A_clip_is_heard_after_its_delay_at_its_pitch_and_volume(float pitch, int clipRate, float delay)
    {
        var source = Source(Tone(400, seconds: 0.5f, clipRate));
        (source.Pitch, source.Volume) = (pitch, 0.5f);
        mixer.SetFloat("Volume", -6.02f);

        source.PlayDelayed(delay);
        var heard = Listen(1);

        // The tone's first sample is itself zero, so the first one heard comes a little after the
        // delay; the tolerance of a millisecond covers that.
        Assert.Equal(delay, (float)Array.FindIndex(heard, sample => sample != 0) / Rate, 0.001f);
        // Pitch shortens the clip: at 0.8 the half second lasts 0.625, so with a delay of 0.25 the
        // sound ends at 0.875, still within the second listened to.
        Assert.Equal(delay + 0.5f / pitch, (float)Array.FindLastIndex(heard, sample => sample != 0) / Rate, 0.001f);
        // The tone peaks at 0.5, the source halves that, and -6.02 dB halves it again: 0.125.
        Assert.Equal(0.125f, heard.Max(), 0.002f);
        // Counts the waves by their rising zero crossings. 400 Hz for half a second makes 200
        // whatever the pitch, since a faster clip is shorter in proportion; a clip rate taken
        // wrongly would show in the length above.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 200, 201);
    }

    [Fact]
    public void A_source_plays_for_its_delay_and_length_in_real_time_without_a_device()
    {
        host.AudioOutput = null;
        // Stops game time, so only real time can bring the source to its end.
        Time.Scale = 0;
        var source = Source(Tone(400, seconds: 1));
        source.Pitch = 2;

        source.PlayDelayed(0.2f);
        // The source is due to end after 0.2 + 1 / 2 = 0.7 seconds. The two frames stop at 0.69
        // and 0.71, just either side of it.
        host.Frame(0.69f);
        Assert.True(source.IsPlaying);

        host.Frame(0.02f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Looping_restarting_muting_pausing_and_stopping_never_click()
    {
        // Ten whole waves fit into the clip, so the loop's seam joins without a jump of its own.
        var source = Source(Tone(100, seconds: 0.1f));
        (source.Loop, source.Pitch) = (true, 1.07f);
        Action[] changes =
        [
            source.Play,
            source.Play,
            () => mixer.SetFloat("Volume", AudioMixerGroup.MutedVolume),
            () => mixer.SetFloat("Volume", 0),
            () => host.App.Pause(true),
            () => host.App.Pause(false),
            source.Stop,
        ];

        // Each change is followed at once by listening, so the parts join into one unbroken
        // recording in which a click at a change would show. At this pitch the clip lasts about
        // 0.093 seconds, so each audible part crosses seams as well.
        var parts = Array.ConvertAll(changes, change =>
        {
            change();
            return Listen(0.2523f);
        });

        float[] heard = [.. parts.SelectMany(part => part)];
        // A 107 Hz wave with a peak of 0.5 moves by at most about 0.007 between samples at 48000 a
        // second. The limit leaves room for fades but not for a sudden cut.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.015f);
        // One answer for each change, in order. The first tenth of a second is skipped so that a
        // fade may finish.
        Assert.Equal(
            [true, true, false, true, false, true, false],
            parts.Select(part => part[(Rate / 10)..].Any(sample => sample != 0)));
    }

    [Fact]
    public void A_snapshot_blends_in_over_its_time_on_top_of_the_groups_volume()
    {
        var source = Source(Tone(400, seconds: 2));
        mixer.SetFloat("Volume", -20);
        source.Play();

        new AudioMixerSnapshot(mixer, new() { [group] = new AudioTone(-20, 0) }).TransitionTo(0.25f);
        var heard = Listen(0.5f);
        // Halfway through, 10 of the snapshot's 20 dB have been taken off: 0.05 falls to about
        // 0.016. Blending the amplitudes instead would give 0.0275 and fail.
        Assert.InRange(heard[(Rate / 8)..].Max(), 0.013f, 0.017f);
        // The blend is over by now, and both cuts of 20 dB apply: 0.5 becomes 0.05 and then 0.005.
        Assert.Equal(0.005f, heard[(Rate / 3)..].Max(), 0.0002f);

        // A snapshot that names no group takes its cut away again and leaves the group's own -20
        // dB.
        new AudioMixerSnapshot(mixer, []).TransitionTo(0.25f);
        Assert.Equal(0.05f, Listen(0.5f).Max(), 0.001f);
    }

    [Fact]
    public void A_pile_up_stays_under_the_ceiling_allocates_nothing_and_leaves_room_for_what_matters()
    {
        var crowd = Enumerable.Range(0, 40).Select(_ => Source(Tone(400, seconds: 0.2f))).ToList();
        var important = Source(Tone(400, seconds: 2));
        important.Priority = 80;
        crowd.ForEach(source => source.Play());
        // Started last, behind 40 others, so it would be the one to lose out if places went by
        // order of arrival.
        important.Play();
        Assert.Equal(AudioOutput.Ceiling, Listen(0.1f).Max(MathF.Abs), 0.001f);

        // Made before the count is taken, so that only what Render itself allocates can change it.
        var frames = new Vector2[Rate];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.AudioOutput!.Render(frames);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // The crowd has long ended, and the important source, with 0.9 of its 2 seconds left, must
        // be back at its full peak.
        Assert.Equal(0.5f, Listen(0.1f).Max(), 0.01f);
    }

    [Fact]
    public void A_clip_read_as_it_plays_sounds_exactly_like_the_same_clip_kept_whole()
    {
        var samples = ToneSamples(300, seconds: 0.3f, rate: 24000, channels: 2);
        var whole = new AudioClip("Whole", samples, 2, 24000);
        var rewinds = 0;
        var read = new AudioClip("Read", () => new PieceReader(samples, () => rewinds++));
        float[] Hear(AudioClip clip)
        {
            var source = Source(clip);
            (source.Loop, source.Pitch) = (true, 1.07f);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            var seams = Listen(0.9f);
            source.Play();
            var restarted = Listen(0.4f);
            // Lets the last play run out, after about 0.28 of the 0.4 seconds, so that this source
            // is silent before the other clip is heard through the same output.
            source.Loop = false;
            source.Play();
            return [.. seams, .. restarted, .. Listen(0.4f)];
        }

        Assert.Equal(whole.Length, read.Length);
        // Compared without a tolerance: the pieces must not change a single sample.
        Assert.Equal(Hear(whole), Hear(read));

        // Once for the first reading, then once at each seam and each end: never to reach a frame it let go of.
        Assert.InRange(rewinds, 1, 10);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("This is no sound at all")]
    [InlineData("RIFF....WAVEfmt ....")]
    [InlineData("RIFF....WAVEfmt \u0010\0\0\0\u0001\0\0\0........\0\0\u0010\0data\0\0\0\0")]
    public void A_missing_or_damaged_clip_is_logged_and_silent(string? file)
    {
        if (file is not null)
        {
            host.Files.Replace("Knock.wav", file);
        }

        var source = Source(AudioClips.Load("Knock"));
        source.Play();

        // Loading and playing together may log just one line, and it has to name the clip.
        Assert.Contains("\"Knock\"", Assert.Single(host.LogLines).Message);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    private static AudioClip Tone(float hertz, float seconds, int rate = Rate) =>
        new("Tone", ToneSamples(hertz, seconds, rate), 1, rate);

    /// <summary>With two channels, the right one is a fifth above the left.</summary>
    private static short[] ToneSamples(float hertz, float seconds, int rate, int channels = 1) =>
    [
        .. Enumerable.Range(0, (int)(seconds * rate) * channels).Select(i =>
        {
            // The samples of the channels alternate. With two channels, index 5 is the right
            // channel of frame 2, at 1.5 times the pitch.
            var channelHertz = hertz * (1 + i % channels * 0.5);
            return (short)(Math.Sin(Math.Tau * channelHertz * (i / channels) / rate) * short.MaxValue / 2);
        }),
    ];

    private AudioSource Source(AudioClip clip) => stage.Add(new AudioSource { Group = group, Clip = clip });

    /// <summary>What the left speaker plays next.</summary>
    private float[] Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Rate)];
        host.AudioOutput!.Render(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }

    /// <summary>Gives samples in pieces of changing sizes, as a decoder hands out what its packets hold.</summary>
    private sealed class PieceReader(short[] samples, Action rewound) : ISampleReader
    {
        private int position;
        private int piece;

        public int Channels => 2;

        public int SampleRate => 24000;

        public int Read(Span<short> into)
        {
            // The limit goes 1002, 1004 and so on to 1012, then 1000, and round again. It is even,
            // so that it never splits a stereo pair. At the end of the samples the count is 0.
            var count = Math.Min(into.Length, Math.Min(samples.Length - position, 2 * (++piece % 7) + 1000));
            samples.AsSpan(position, count).CopyTo(into);
            position += count;
            return count;
        }

        public void Rewind()
        {
            // The piece counter is left alone, so the pieces of the next reading are cut at other
            // places.
            position = 0;
            rewound();
        }
    }
}
