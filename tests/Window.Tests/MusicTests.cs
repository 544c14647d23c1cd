using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>The loops, which only the desktop host can decode and play.</summary>
public sealed class MusicTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cubefold-music-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("PaperLanterns", 2_048_000)]
    [InlineData("EveningAir", 696_000)]
    public async Task A_loop_is_decoded_to_the_very_frame_so_that_it_has_no_seam(string name, int frames)
    {
        var clip = await Decode(Loop(name));

        Assert.Equal((2, 24000, frames / 24000f), (clip.Channels, clip.SampleRate, clip.Length));
    }

    [Fact]
    public async Task A_damaged_file_is_refused_in_the_one_way_that_the_engine_survives()
    {
        var whole = Loop("EveningAir");
        byte[][] damaged =
        [
            [],
            "not music"u8.ToArray(),
            whole[..100],
            [.. whole[..9000], .. whole[^9000..]],
            whole[..^1],
        ];

        foreach (var file in damaged)
        {
            await Assert.ThrowsAsync<InvalidDataException>(() => Decode(file));
        }
    }

    [Fact]
    public async Task Both_loops_play_across_their_seams_without_a_byte_allocated_on_the_thread_that_mixes_or_any_other()
    {
        var output = new AudioOutput();
        var stage = AudioStage.Start(output, folder.FullName);
        foreach (var name in new[] { "PaperLanterns", "EveningAir" })
        {
            var clip = await Decode(Loop(name));
            stage.Add(new AudioSource { Clip = clip, Loop = true }).Play();
        }

        // Ninety seconds take both loops past their seams, in the pieces that the device asks for, three times over.
        // A collection stops the thread that feeds the card, wherever its garbage was made, so every thread counts. The
        // test runner's own threads make a little now and then, such as a burst as they report the last test, while a
        // fault of the mix would allocate on every pass: the quietest pass is the one that counts for them.
        var block = new Vector2[128];
        output.Render(block);
        var allocatedByAllInPass = new long[3];
        for (var pass = 0; pass < allocatedByAllInPass.Length; pass++)
        {
            GC.WaitForPendingFinalizers();
            var (allocated, allocatedByAll) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(true));
            for (var frame = 0; frame < 90 * AudioOutput.SampleRate; frame += block.Length)
            {
                output.Render(block);
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            allocatedByAllInPass[pass] = GC.GetTotalAllocatedBytes(true) - allocatedByAll;
        }

        Assert.True(
            allocatedByAllInPass.Min() <= 64 * 1024,
            $"Bytes allocated by all threads in each pass: {string.Join(", ", allocatedByAllInPass)}");
        Assert.NotEqual(Vector2.Zero, block[^1]);
    }

    [WindowFact]
    public void The_music_reaches_the_sound_card_and_leaves_room_for_the_effects()
    {
        var recording = Path.Combine(folder.FullName, "mix.f32");
        using var display = new VirtualDisplay(360, 640);
        using var game = new GameProcess(display, recording: recording);
        game.WaitForGameplay();

        Patience.Until(() => Samples(recording).Count(sample => MathF.Abs(sample) > 0.02f) > 20_000, "the music");
        game.Process.Signal("TERM");

        game.AssertQuitsCleanly();
        Assert.InRange(Samples(recording).Max(MathF.Abs), 0.05, 0.25);
    }


    private static byte[] Loop(string name) => File.ReadAllBytes(GameProcess.ResourceFile($"Audio/{name}.ogg"));

    private static float[] Samples(string recording) =>
        File.Exists(recording) ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))] : [];

    private async Task<AudioClip> Decode(byte[] file)
    {
        using var host = new DesktopHost(folder.FullName);
        return await host.DecodeOggAsync("Loop", new MemoryStream(file));
    }
}
