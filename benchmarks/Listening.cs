using System.Threading;
using Engine.Desktop.Sound;

namespace Benchmarks;

/// <summary>The figures of the thread that feeds the sound card: what it allocates, and what it misses under load.</summary>
internal sealed class Listening(VirtualDisplay display, FullestLevel level, Report report)
{
    private const int Seconds = 60;
    private const int LoopsPerCore = 2;
    private const int BlockFrames = 128;

    public void Measure()
    {
        report.AtMost("allocated on the sound thread in a minute of both loops", AllocatedInAMinute(), 0, "bytes");
        var gaps = GapsUnderLoad();
        report.AtMost($"gaps in a minute of music, {LoopsPerCore} busy loops a core", gaps.Count, 0, "");
        report.Figure("  silence in them", gaps.Sum() * 1000.0 / AudioOutput.SampleRate, "ms");
    }

    /// <summary>Mixes the music on a thread of its own, in the device's pieces, as fast as it decodes.</summary>
    private static long AllocatedInAMinute()
    {
        var output = new AudioOutput();
        var stage = AudioStage.Start(output, Path.GetTempPath());
        foreach (var name in new[] { "PaperLanterns", "EveningAir" })
        {
            using var file = File.OpenRead(GameProcess.ResourceFile($"Audio/{name}.ogg"));
            stage.Add(new AudioSource { Clip = OggFile.Decode(name, file), Loop = true }).Play();
        }

        var allocated = 0L;
        var mixing = new Thread(() =>
        {
            // A thread's first wait on an event costs it 144 bytes of the runtime's, once in its life. The row is for
            // what the thread allocates as it goes on playing.
            using (var never = new AutoResetEvent(false))
            {
                never.WaitOne(1);
            }

            var block = new Vector2[BlockFrames];
            Mix(output, block, AudioOutput.SampleRate);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Mix(output, block, Seconds * AudioOutput.SampleRate);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        mixing.Start();
        mixing.Join();
        return allocated;
    }

    private static void Mix(AudioOutput output, Vector2[] block, int frames)
    {
        for (var frame = 0; frame < frames; frame += block.Length)
        {
            output.Render(block);
        }
    }

    /// <summary>The real game plays its music to a file in the card's place, while loops spin on every core.</summary>
    private List<int> GapsUnderLoad()
    {
        var recording = Path.Combine(Path.GetTempPath(), $"cubefold-benchmark-{Environment.ProcessId}.f32");
        try
        {
            using var game = new GameProcess(display, progress: level.Progress, recording: recording);
            game.WaitForGameplay();
            Patience.Until(() => Recording.Read(recording).Any(frame => frame.X != 0), "the music");
            var from = new FileInfo(recording).Length;
            using (new BusyMachine(LoopsPerCore))
            {
                Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            }

            var to = new FileInfo(recording).Length;
            return Recording.Gaps(Recording.Read(recording, from)[..(int)((to - from) / 8)]);
        }
        finally
        {
            File.Delete(recording);
        }
    }
}
