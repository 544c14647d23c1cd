/*
 * Renders a 29-second loop of overlapping filtered noise with three groups of chimes on top. One
 * seeded generator is shared by Render, Breath and AddChimes, so the order of calls is part of the
 * result.
 */
using static SoundSynth.Wave;

namespace SoundSynth;

/// <summary>The ambient bed: slow breaths of wind, leaves, and wooden chimes some way off.</summary>
internal static class EveningAir
{
    private const double Seconds = 29;
    private const int Gusts = 10;

    public static Take Render()
    {
        var random = new Random(29);
        var take = Take.Loop(Seconds);
        for (var gust = 0; gust < Gusts; gust++)
        {
            // Gusts start about 2.9 s apart but last 10 s, so several sound together.
            var at = gust * Seconds / Gusts + random.Between(0, 0.8);
            var pan = gust % 2 == 0 ? -0.75 : 0.75;
            take.Add(Breath(random, random.Between(230, 430), 10), at, random.Between(0.7, 1), pan);
            // Starting 2.5 s later and lasting half as long, the leaves peak together with the
            // wind, on the other side.
            take.Add(Breath(random, random.Between(1800, 2800), 5), at + 2.5, random.Between(0.02, 0.06), -pan);
        }

        foreach (var at in new[] { 4.5, 13.0, 23.5 })
        {
            AddChimes(take, random, at);
        }

        return take.InRoom(2.8, 0.5).Mastered();
    }

    private static double[] Breath(Random random, double pitch, double seconds)
    {
        // Rises from 0 to 1 at the middle and returns to 0, so a breath has no hard edge.
        double Swell(double time) => Math.Sin(Math.PI * time / seconds);

        var air = Noise(random.Next(), 1.1, time => pitch * (0.7 + 0.5 * Swell(time)));
        return Of(seconds, time => air(time) * Swell(time) * Swell(time));
    }

    private static void AddChimes(Take take, Random random, double at)
    {
        var tubes = Note.All("F5 G5 A5 C6 D6");
        random.Shuffle(tubes);
        // Four of the five shuffled tubes sound, so no note repeats within a group.
        foreach (var tube in tubes[..4])
        {
            take.Add(Instruments.Marimba(tube, 1.1), at, random.Between(0.1, 0.2), random.Between(-0.7, 0.7));
            at += random.Between(0.14, 0.55);
        }
    }
}
