/*
 * Builds the game's short sounds by layering instrument waves in a take, each with its own start
 * in seconds, gain and pan. Add and Run change the take and return it, which is why some recipes
 * are one chain and others add in loops. InRoom closes each recipe once its layers are in place,
 * and mastering follows in All or Variants. Recipes that need chance use fixed seeds, so they come
 * out the same on each run.
 */
using static SoundSynth.Instruments;
using static SoundSynth.Note;

namespace SoundSynth;

/// <summary>The sound effects. They keep to the music's key, F major, so that play sounds like part of it.</summary>
internal static class Effects
{
    /// <summary>
    /// The names become file names. The collection is filled at once, so the whole set is rendered
    /// before a caller sees the first entry.
    /// </summary>
    public static IEnumerable<(string Name, Take Take)> All() =>
    [
        .. Variants("Click", "C5 D5", Click),
        .. Variants("Lift", "C5 D5 F5", Lift),
        .. Variants("PutBack", "F4 G4 A4", PutBack),
        .. Variants("Land", "C4 D4 F4", Land),
        .. Variants("Fly", "F5 G5 A5", Fly),
        .. Variants("Merge", "F4 G4 C5 D5", Merge),
        .. Variants("Spawn", "G4 A4", Spawn),
        .. Variants("FlyToTarget", "F5 G5", FlyToTarget),
        .. Variants("Target", "C6 D6 F6", Target),
        ("Booster", Booster().Mastered()),
        ("Unlock", Unlock().Mastered()),
        ("Win", Win().Mastered()),
        ("Confetti", Confetti().Mastered()),
        ("Reward", Reward().Mastered()),
        ("Fail", Fail().Mastered()),
    ];

    /// <summary>
    /// Renders one take per note and numbers them from 1: "Click" with "C5 D5" gives Click1 and
    /// Click2. Adding a note at the end leaves the existing names alone.
    /// </summary>
    private static IEnumerable<(string, Take)> Variants(string name, string notes, Func<double, Take> play) =>
        Note.All(notes).Select((pitch, index) => ($"{name}{index + 1}", play(pitch).Mastered()));

    private static Take Click(double pitch) => Take.Mono()
        .Add(Wood(pitch * 1.5, 0.07))
        .Add(Pop(pitch * 0.7, pitch, 0.1), gain: 0.9)
        .InRoom(0.25, 0.1);

    /// <summary>
    /// The pop climbs an octave, from half the pitch up to it, so the cube seems to rise; PutBack
    /// slides downwards instead.
    /// </summary>
    private static Take Lift(double pitch) => Take.Mono()
        .Add(Wood(pitch, 0.05), gain: 0.35)
        .Add(Pop(pitch * 0.5, pitch, 0.2), at: 0.004)
        .Add(Marimba(pitch * 2, 0.2), at: 0.035, gain: 0.1)
        .InRoom(0.35, 0.12);

    /// <summary>
    /// The knock waits 0.06 s so that it is heard as the end of the falling slide.
    /// </summary>
    private static Take PutBack(double pitch) => Take.Mono()
        .Add(Pop(pitch * 1.6, pitch, 0.16), gain: 0.8)
        .Add(Wood(pitch, 0.1), at: 0.06, gain: 0.6)
        .InRoom(0.3, 0.1);

    // A knock, and a much smaller one as the cube settles.
    private static Take Land(double pitch) => Take.Mono()
        .Add(Wood(pitch, 0.19))
        .Add(Pop(pitch, pitch * 0.5, 0.16), gain: 0.55)
        .Add(Wood(pitch * 1.5, 0.08), at: 0.075, gain: 0.22)
        .InRoom(0.35, 0.14);

    /// <summary>
    /// The pitch doubles as the noise seed, so the variants differ in grain as well as in height
    /// yet repeat exactly from run to run.
    /// </summary>
    private static Take Fly(double pitch) => Take.Mono()
        .Add(Whoosh(pitch * 0.6, pitch * 2.2, 0.22, (int)pitch))
        .InRoom(0.25, 0.1);

    // Two become one: a plump pop, then a note answered by its fifth and a glint of its octave.
    private static Take Merge(double pitch) => Take.Mono()
        .Add(Pop(pitch * 0.35, pitch * 0.5, 0.16), gain: 0.7)
        .Add(Wood(pitch, 0.07), gain: 0.4)
        .Add(Marimba(pitch, 0.5), at: 0.003, gain: 0.8)
        .Add(Marimba(pitch * 1.5, 0.6), at: 0.058, gain: 0.8)
        .Add(Bell(pitch * 2, 0.7), at: 0.11, gain: 0.34)
        .InRoom(0.7, 0.2);

    private static Take Spawn(double pitch) => Take.Mono()
        .Add(Pop(pitch * 0.3, pitch * 0.5, 0.18), gain: 0.8)
        .Add(Rustle(1400, 0.12, (int)pitch), gain: 0.3)
        .Add(Pop(pitch * 0.55, pitch, 0.22), at: 0.07)
        .InRoom(0.4, 0.14);

    /// <summary>
    /// The four notes are the pitch, a whole tone above, a fifth above and the octave. They start
    /// at 0.1, 0.155, 0.21 and 0.265 s, while the whoosh is still sweeping.
    /// </summary>
    private static Take FlyToTarget(double pitch) => Take.Mono()
        .Add(Whoosh(pitch, pitch * 4.5, 0.42, (int)pitch), gain: 0.25)
        .Run([pitch, pitch * 1.125, pitch * 1.5, pitch * 2], note => Kalimba(note, 0.3),
            at: 0.1, step: 0.055, gain: 0.3)
        .InRoom(0.5, 0.2);

    /// <summary>
    /// The first bell sounds a fourth below the note and the second lands on it 0.07 s later: for
    /// C6, G5 and then C6.
    /// </summary>
    private static Take Target(double pitch) => Take.Mono()
        .Add(Marimba(pitch * 0.5, 0.3), gain: 0.6)
        .Add(Bell(pitch * 0.75, 0.4), gain: 0.55)
        .Add(Bell(pitch, 0.9), at: 0.07)
        .InRoom(0.8, 0.2);

    private static Take Booster() => Take.Mono()
        .Add(Pop(Hertz("F4"), Hertz("C5"), 0.12))
        .Add(Wood(Hertz("F5"), 0.06), gain: 0.5)
        .Run(Note.All("A5 C6 F6"), note => Bell(note, 0.55), at: 0.03, step: 0.045, gain: 0.45)
        .InRoom(0.6, 0.2);

    // The lock clacks open, the links run off, and two bells say that the way is free.
    private static Take Unlock()
    {
        // The seed fixes each link's start and pitch. Values are drawn in turn, so one more draw
        // in the loop changes the links after it.
        var random = new Random(56);
        var take = Take.Stereo()
            .Add(Wood(Hertz("A4"), 0.07), gain: 0.7)
            .Add(Wood(Hertz("C4"), 0.16), at: 0.06)
            .Add(Clink(1900), at: 0.06, gain: 0.3);
        // The links grow fainter and swing wider: the gain falls from 0.2 to 0.07, and the pan
        // alternates sides out to -0.63 and 0.7. The random delay is shorter than the 0.034 s
        // step, which keeps them in order.
        for (var link = 0; link < 11; link++)
        {
            var at = 0.1 + link * 0.034 + random.Between(0, 0.02);
            take.Add(Clink(random.Between(1700, 3000)), at, 0.2 - link * 0.013, link * (link % 2 == 0 ? 0.07 : -0.07));
        }

        // The bells start at 0.17 s, over the links that are still running.
        return take.Run(Note.All("G5 C6"), note => Bell(note, 0.9), at: 0.17, step: 0.1, gain: 0.55).InRoom(0.8, 0.2);
    }

    // A run up the home chord, a step through the fourth, and home again with bells on top.
    private static Take Win()
    {
        // Horn and marimba play the same run an octave apart at 0, 0.1 and 0.2 s, so the first
        // chord at 0.3 s falls on the next step.
        var take = Take.Stereo()
            .Run(Note.All("C4 F4 A4"), note => Horn(note, 0.06), at: 0, step: 0.1, gain: 0.55)
            .Run(Note.All("C5 F5 A5"), note => Marimba(note, 0.4), at: 0, step: 0.1, gain: 0.55);

        (double At, double Held, string Bass, string Horns, string Top)[] chords =
        [
            (0.3, 0.17, "F2", "F4 A4 C5", "C6"),
            (0.6, 0.07, "Bb2", "F4 Bb4 D5", "D6"),
            (0.75, 0.07, "C3", "G4 C5 E5", "E6"),
            (0.9, 0.85, "F2", "F4 A4 C5 F5", "F6"),
        ];
        foreach (var (at, held, bass, horns, top) in chords)
        {
            // A step of 0.004 s is too short to hear as separate notes, so Run serves here to
            // spread one chord from left to right.
            take.Run(Note.All(horns), note => Horn(note, held), at, step: 0.004, gain: 0.33)
                .Add(Bass(Hertz(bass), held), at, gain: 0.4)
                .Add(Marimba(Hertz(top) / 2, 0.6), at, gain: 0.4)
                .Add(Bell(Hertz(top), 0.5 + held), at, gain: 0.3);
        }

        // Starts 0.12 s after the last chord, which is held for 0.85 s and so carries the whole
        // run of bells.
        return take.Run(Note.All("A5 C6 F6 G6 A6 C7"), note => Bell(note), at: 1.02, step: 0.065, gain: 0.17)
            .InRoom(1.3, 0.24);
    }

    // Two party poppers, left and right, and paper coming down.
    private static Take Confetti()
    {
        var random = new Random(134);
        var take = Take.Stereo();
        foreach (var (at, pan) in new[] { (0.0, -0.6), (0.09, 0.6) })
        {
            take.Add(Pop(420 + 600 * at, 170, 0.13), at, 0.8, pan).Add(Rustle(1500, 0.2, random.Next()), at, 1.1, pan);
        }

        for (var scrap = 0; scrap < 70; scrap++)
        {
            // The power crowds the scraps towards the start: a draw of 0.5 becomes about 0.35.
            // Later scraps are also quieter, down from 0.2 towards 0.02.
            var age = Math.Pow(random.NextDouble(), 1.5);
            var paper = Rustle(random.Between(2400, 5200), random.Between(0.02, 0.06), scrap);
            take.Add(paper, 0.1 + age * 1.05, 0.2 * (1 - 0.9 * age), random.Between(-0.9, 0.9));
        }

        return take.InRoom(0.6, 0.2);
    }

    // Coins dropping into a purse.
    private static Take Reward() => Take.Stereo()
        .Add(Marimba(Hertz("F4"), 0.4), gain: 0.5)
        .Run(Note.All("C7 A6 D7 C7 F7"), note => Clink(note, 0.2), at: 0, step: 0.047, gain: 0.2)
        .Run(Note.All("F5 A5 C6 F6"), note => Bell(note, 1), at: 0.01, step: 0.07, gain: 0.6)
        .InRoom(0.9, 0.22);

    // A shrug rather than a punishment: three steps down to the relative minor.
    private static Take Fail() => Take.Stereo()
        .Run(Note.All("C5 A4 G4"), note => Marimba(note, 0.7), at: 0, step: 0.2, gain: 0.7)
        .Run(Note.All("A4 F4 E4"), note => Keys(note, 0.05), at: 0, step: 0.2, gain: 0.25)
        .Add(Marimba(Hertz("F4"), 1.3), at: 0.66, gain: 0.6)
        .Run(Note.All("D3 A3 D4"), note => Keys(note, 0.6), at: 0.66, step: 0.025, gain: 0.28)
        .InRoom(1.1, 0.22);

    /// <summary>Plays notes one after another, spread from left to right.</summary>
    private static Take Run(
        this Take take, double[] notes, Func<double, double[]> play, double at, double step, double gain)
    {
        // Pans run evenly from -0.35 to 0.35, so three notes sit at -0.35, 0 and 0.35. Pass at
        // least two notes, because the position is divided by one less than their number.
        for (var i = 0; i < notes.Length; i++)
        {
            take.Add(play(notes[i]), at + i * step, gain, double.Lerp(-0.35, 0.35, i / (notes.Length - 1.0)));
        }

        return take;
    }
}
