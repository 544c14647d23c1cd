/*
 * Plays the written sections bar by bar into one looped take. PlaySection looks up each bar's
 * chord and hands its notes to the bass, chord, broken chord, pulse and melody methods, which all
 * place their waves through Play. They share the take, the seeded generator and the bar counter,
 * so the order of calls affects the result, and an instance is good for a single rendering.
 */
using static SoundSynth.Instruments;

namespace SoundSynth;

/// <summary>The music, 32 swung bars in F major: a tune, its answer, a bridge on bells and a quiet way home.</summary>
internal sealed class PaperLanterns
{
    /// <summary>
    /// Seconds per beat at 90 beats a minute, about 0.667.
    /// </summary>
    private const double Beat = 60.0 / 90;
    private const int BarsPerSection = 8;
    private const int BeatsPerBar = 4;

    /// <summary>Each chord's bass note, the note that the bass walks to, and the four notes above them.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 C3 A3 C4 F4 G4",
        ["F/A"] = "A2 F2 A3 C4 F4 G4",
        ["Gm7"] = "G2 D3 G3 Bb3 D4 F4",
        ["Am7"] = "A2 E2 G3 A3 C4 E4",
        ["Bbmaj7"] = "Bb2 F2 F3 A3 D4 F4",
        ["C6"] = "C3 G2 G3 A3 C4 E4",
        ["C7sus"] = "C3 G2 G3 Bb3 D4 F4",
        ["Dm7"] = "D3 A2 F3 A3 C4 F4",
    };

    /// <summary>A bar of melody is eight half-beats: a name starts a note, a dot lets it ring.</summary>
    private static readonly Section[] Sections =
    [
        new("F Am7 Bbmaj7 C6 Dm7 Am7 Gm7 C7sus", note => Kalimba(note), Motion: 0, Pulse: 0.5,
        [
            "A4 . C5 F5 . . E5 C5", "E5 . . C5 A4 . . .", ". F4 Bb4 D5 . . F5 D5", "C5 . . D5 G4 . . .",
            "A4 . C5 F5 . . G5 A5", "G5 . . E5 C5 . . .", "D5 . F5 D5 . Bb4 A4 Bb4", "G4 . . . . . F4 G4",
        ]),
        new("F Am7 Bbmaj7 C6 Dm7 Bbmaj7 C7sus F", note => Kalimba(note), Motion: 0.8, Pulse: 1,
        [
            "A4 . C5 F5 . . E5 C5", "E5 . . G5 E5 . C5 .", ". F4 Bb4 D5 . . F5 D5", "C5 . . D5 E5 . . .",
            "A4 . C5 F5 . . G5 A5", "A5 . . F5 D5 . . .", "C5 . D5 F5 . . G5 .", "F5 . . . . . . .",
        ]),
        new("Bbmaj7 C6 Am7 Dm7 Gm7 Am7 Bbmaj7 C7sus", note => Bell(note, 2.6), Motion: 1, Pulse: 1,
        [
            ". . D5 F5 A5 . . G5", "G5 . E5 . C5 . . .", ". . C5 E5 G5 . . E5", "F5 . D5 . A4 . . .",
            ". . Bb4 D5 F5 . G5 .", "E5 . . G5 C6 . . .", "A5 . . F5 D5 . F5 .", "G5 . . . . . . .",
        ]),
        new("Dm7 Bbmaj7 F/A C6 Dm7 Bbmaj7 Gm7 C7sus", note => Keys(note, 0.5), Motion: 0.45, Pulse: 0,
        [
            "A4 . C5 F5 . . . .", ". . . . D5 . C5 D5", "C5 . . A4 . . . .", ". . . . G4 . A4 C5",
            "D5 . . F5 . . . .", ". . . . D5 . C5 A4", "Bb4 . . D5 . . . .", "C5 . . . . . F4 G4",
        ]),
    ];

    /// <summary>
    /// Four sections of 32 beats make 128 beats, or about 85.3 s. The length follows the number of
    /// sections, but each must really have eight bars.
    /// </summary>
    private readonly Take take = Take.Loop(Sections.Length * BarsPerSection * BeatsPerBar * Beat);
    private readonly Random random = new(90);
    /// <summary>
    /// Counts on through all sections without a reset, since Play turns it into a position in the
    /// whole piece.
    /// </summary>
    private int bar;

    public static Take Render()
    {
        var piece = new PaperLanterns();
        Array.ForEach(Sections, piece.PlaySection);
        return piece.take.InRoom(2.3, 0.3).Mastered();
    }

    private void PlaySection(Section section)
    {
        // Zip pairs each chord with one bar of melody and stops at the shorter list, so both need
        // eight entries.
        foreach (var (chord, melody) in section.Chords.Split(' ').Zip(section.Melody))
        {
            var notes = Note.All(Voicings[chord]);
            PlayBass(notes[0], notes[1]);
            PlayChord(notes[2..]);
            PlayBrokenChord(notes[2..], section.Motion);
            PlayPulse(section.Pulse);
            PlayMelody(melody.Split(' '), section.Lead);
            // Moves on only after all parts are placed, because they read the counter for their
            // timing and for odd and even bars.
            bar++;
        }
    }

    private void PlayMelody(string[] steps, Func<double, double[]> lead)
    {
        // Steps are numbered before the dots are dropped, so a note keeps its place in the bar: in
        // "A4 . C5", C5 stays at step 2.
        foreach (var (step, name) in steps.Index().Where(entry => entry.Item != "."))
        {
            var wave = lead(Note.Hertz(name));
            var gain = step % 2 == 0 ? 0.5 : 0.42;
            Play(wave, step, gain, 0.1);
            // A faint echo, three half-beats later on the left. Its step may pass 7, which Play
            // simply counts into the next bar.
            Play(wave, step + 3, gain * 0.11, -0.7);
        }
    }

    private void PlayBass(double root, double passing)
    {
        Play(Bass(root, 2.2 * Beat), 0, 0.34, 0);
        // Even bars repeat the root and odd bars walk to the passing note. It enters at 2.56
        // beats, after the first note's 2.2 beats are over.
        Play(Bass(bar % 2 == 0 ? root : passing, 1.2 * Beat), 5, 0.23, 0);
    }

    private void PlayChord(double[] notes)
    {
        foreach (var (voice, note) in notes.Index())
        {
            var pan = voice % 2 == 0 ? -0.5 : 0.5;
            // The voices enter 0.022 s apart, like a gently rolled chord.
            Play(Keys(note, 3.4 * Beat), 0, 0.105, pan * 0.6, late: voice * 0.022);
            // The pad needs 0.7 s to swell, so it starts early. In the first bar that puts its
            // start before zero, which the looped take has to accept.
            Play(Pad(note, BeatsPerBar * Beat, 0.7), 0, 0.026, -pan, late: -0.2);
        }
    }

    private void PlayBrokenChord(double[] notes, double motion)
    {
        (int Step, int Voice)[] pattern = bar % 2 == 0
            ? [(1, 1), (2, 2), (3, 3), (5, 2), (6, 3)]
            : [(1, 0), (2, 2), (3, 1), (5, 3), (6, 2), (7, 1)];
        // Both patterns leave out steps 0 and 4, and their voices index the four upper notes of
        // the chord.
        foreach (var (step, voice) in pattern)
        {
            Play(Marimba(notes[voice]), step, 0.2 * motion, -0.45);
        }
    }

    private void PlayPulse(double pulse)
    {
        for (var step = 0; step < 2 * BeatsPerBar; step++)
        {
            // Off-beats are louder than beats. At a level of 0 the notes are still placed, so the
            // draws of random numbers do not depend on the level.
            Play(Rustle(5200, 0.13, random.Next()), step, pulse * (step % 2 == 0 ? 0.04 : 0.07), 0.55);
        }

        // The two knocks fall on the second and fourth beats.
        Play(Wood(Note.Hertz("C5"), 0.07), 2, pulse * 0.07, 0.3);
        Play(Wood(Note.Hertz("F4"), 0.09), 6, pulse * 0.09, 0.3);
    }

    /// <summary>Plays on a half-beat of the bar as a person would: swung, and never twice quite alike.</summary>
    private void Play(double[] wave, int step, double gain, double pan, double late = 0)
    {
        // Off-beats come at 0.56 of a beat instead of half, which gives the swing. Bar 2, step 5
        // is 8 + 2 + 0.56 = 10.56 beats, or 7.04 s before the small random delay.
        var beats = bar * BeatsPerBar + step / 2 + (step % 2 == 0 ? 0 : 0.56);
        take.Add(wave, beats * Beat + late + random.Between(0.02, 0.032), gain * random.Between(0.88, 1.06), pan);
    }

    /// <summary>Eight bars; <c>Motion</c> and <c>Pulse</c> are the levels of marimba and percussion.</summary>
    private sealed record Section(
        string Chords, Func<double, double[]> Lead, double Motion, double Pulse, string[] Melody);
}
