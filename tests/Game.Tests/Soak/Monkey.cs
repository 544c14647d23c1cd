/*
 * Play picks a mood again and again until enough frames have run. The moods turn into touches, and
 * time passes through Frames, which has the inspector check the game after nearly every frame. All
 * choices come from one seeded random source, so adding, removing or reordering a draw changes
 * what an existing seed plays. Waiting goes through WaitUntil, which fails the run when the game
 * stays stuck, and recent deeds are kept to explain a failure.
 */
using Levels;
using Rules;

namespace Game.Tests.Soak;

/// <summary>
/// Plays by pointer alone, in moods: well enough to win, carelessly enough to lose, or hammering on everything at once.
/// The same seed gives the same play.
/// </summary>
internal sealed class Monkey(GameRun game, int seed, Inspector inspector, Tally tally)
{
    /// <summary>Longer than any flight, in seconds of game time.</summary>
    private const float RestTime = 1.5f;

    /// <summary>Longer than a start-up, or a claim and the level change after it.</summary>
    private const float Patience = 15;

    /// <summary>Loading takes its frames however much time they stand for.</summary>
    private const int PatienceFrames = 100;

    /// <summary>
    /// Repeats act as weights: normal speed is drawn three times in seven.
    /// </summary>
    private static readonly float[] TimeScales = [1, 1, 1, 0.3f, 2.5f, 2.5f, 8];
    /// <summary>
    /// In seconds, from a frame in which no time passes to a long stall.
    /// </summary>
    private static readonly float[] OddFrameTimes = [0, 0.001f, 0.007f, 0.04f, 0.1f, 0.3f, 2];
    private static readonly Vector2[] ScreenSizes = [new(1080, 1920), new(540, 960), new(360, 640)];

    private readonly Random random = new(seed);
    private readonly Queue<string> diary = [];
    private int frame;
    /// <summary>
    /// The chance that a frame gets an odd length, drawn again for each mood.
    /// </summary>
    private float unevenness;

    /// <summary>
    /// The limit is checked only between moods, so the last one may run past it.
    /// </summary>
    public void Play(int frames)
    {
        try
        {
            while (frame < frames)
            {
                unevenness = Pick([0, 0.02f, 0.3f]);
                Time.Scale = Pick(TimeScales);
                // Of eight equal chances, three play well, one plays badly, three hammer and one
                // rests and checks.
                Pick<Action>([PlayWell, PlayWell, PlayWell, PlayBadly, Hammer, Hammer, Hammer, RestAndCheck])();
            }
        }
        catch (Exception exception)
        {
            var story = string.Join('\n', diary);
            // The seed and the diary make the failure repeatable, and the inner exception keeps
            // its stack trace.
            throw new InvalidOperationException($"Seed {seed}: {exception.Message}\n{story}\n{frame}: now", exception);
        }
    }

    private void PlayWell() => PlayAs(Players.Careful);

    /// <summary>
    /// Picks evenly among the legal moves without weighing them.
    /// </summary>
    private void PlayBadly() => PlayAs((_, moves, _) => Pick([.. moves]));

    private void PlayAs(Player player)
    {
        for (var turns = random.Next(1, 16); turns > 0; turns--)
        {
            WaitUntil(() => inspector.FindWayOut() is not null, "a way out");
            if (ChooseMove(player) is { } move)
            {
                Make(move);
                Frames(random.Next(20));
            }
            else if (inspector.FindWayOut() is { } wayOut)
            {
                // Reached when the board is covered or has no moves left, so a stuck level is left
                // by its Restart button.
                MoveOn(wayOut);
            }

            if (Chance(0.15f))
            {
                DoAnything();
            }
        }
    }

    /// <summary>Sometimes quits just afterwards, while a reward is being paid or the level is changing.</summary>
    private void MoveOn(Button wayOut)
    {
        Click(Chance(0.5f) ? GameRun.ScreenPointOf(wayOut) : AnyButton());
        if (Chance(0.2f))
        {
            Frames(Pick([0, 5, 20, 60]));
            Relaunch();
        }
    }

    /// <summary>
    /// Unlike the playing moods, this does not wait for a way out between deeds, so deeds land in
    /// the middle of flights and level changes.
    /// </summary>
    private void Hammer()
    {
        for (var blows = random.Next(5, 40); blows > 0; blows--)
        {
            DoAnything();
            Frames(Pick([0, 0, 0, 1, 2, 5, 12]));
        }
    }

    /// <summary>Whatever came before, the board is whole and still answers a move as the rules say.</summary>
    private void RestAndCheck()
    {
        Rest();
        // Only with no input under way can the rules predict the board after one move.
        if (game.Gameplay.PlayerInputState == PlayerInputState.None && ChooseMove(Players.Careful) is { } move)
        {
            var expected = game.Board.After(move);
            Make(move);
            Rest();
            Assert.Equal(expected.ToString(), game.Board.ToString());
            tally.Count("checked moves");
        }
    }

    private void Rest()
    {
        // A restart that was asked for a moment ago must have begun, and then ended.
        for (var round = 0; round < 2; round++)
        {
            WaitUntil(() => inspector.FindWayOut() is not null, "a way out");
            var end = Time.Elapsed + RestTime;
            // The pause counts game time, so it takes more frames when the time scale is low.
            WaitUntil(() => Time.Elapsed > end, "time to pass");
        }

        // A result screen may lie over the board after the wait, and then there is nothing to
        // compare.
        if (inspector.IsBoardOpen)
        {
            inspector.CheckBoardAtRest();
        }
    }

    private void DoAnything()
    {
        // Each share is the gap between neighbouring bounds: a column click has 70 in 200, a drag
        // between columns 30, and a relaunch the single value 199.
        Action deed = random.Next(200) switch
        {
            < 70 => () => Click(AnyColumn()),
            < 100 => () => Drag(AnyColumn(), AnyColumn()),
            < 125 => MakeAnyMove,
            < 150 => () => Click(AnyButton()),
            < 165 => ClickBooster,
            < 175 => () => Click(AnyPoint()),
            < 187 => () => Drag(AnyPlace(), AnyPlace()),
            < 192 => UseTwoFingers,
            < 195 => Pause,
            < 197 => Freeze,
            < 199 => () => Display.Size = Pick(ScreenSizes),
            _ => Relaunch,
        };
        deed();
    }

    /// <summary>
    /// Gives null when the board is covered or no move is left, so callers need no check of their
    /// own.
    /// </summary>
    private Move? ChooseMove(Player player) =>
        inspector.IsBoardOpen && game.Board.Moves() is [_, ..] moves ? player(game.Board, moves, random) : null;

    private void MakeAnyMove()
    {
        if (ChooseMove(Players.Careless) is { } move)
        {
            Make(move);
        }
    }

    private void Make(Move move)
    {
        var (from, to) = (game.ScreenPointOfColumn(move.From), game.ScreenPointOfColumn(move.To));
        var isDrag = Chance(0.5f);
        Note($"{move} on {game.Board}");
        // A column that is already lifted is put down first, or the press on the new one would
        // count as the second half of an earlier move.
        if (game.Gameplay.SelectedCellsColumnIndex is >= 0 and var lifted)
        {
            Click(game.ScreenPointOfColumn(lifted));
            WaitForInput();
        }

        Touch(from, TouchPhase.Began);
        Frames(1);
        // Input may be locked after the press, so the finger stays down until it is accepted
        // again.
        WaitForInput();
        // A drag lets go over the target. Otherwise the finger lifts where it pressed, and a
        // second click names the target.
        Touch(isDrag ? to : from, TouchPhase.Ended);
        Frames(1);
        if (!isDrag)
        {
            Click(to);
        }
    }

    private void ClickBooster()
    {
        if (inspector.IsLevelRunning)
        {
            // Rewind is listed twice, so it gets half of the clicks.
            Click(GameRun.ScreenPointOf(Pick([game.Hud.Rewind, game.Hud.Rewind, game.Hud.ExtraColumn, game.Hud.Undo])));
        }
    }

    private void Click(Vector2 point)
    {
        Touch(point, TouchPhase.Began);
        // With 0 frames the press and the release arrive in the same frame.
        Frames(Pick([0, 1, 1, 4]));
        Touch(point, TouchPhase.Ended);
        Frames(1);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Touch(from, TouchPhase.Began);
        Frames(random.Next(8));
        Touch(Vector2.Lerp(from, to, 0.5f), TouchPhase.Moved);
        Frames(random.Next(8));
        // One drag in ten is cancelled, as when the system takes the touch away.
        Touch(to, Chance(0.1f) ? TouchPhase.Canceled : TouchPhase.Ended);
        Frames(1);
    }

    /// <summary>One finger rests on something while another one clicks, and both may leave in the same frame.</summary>
    private void UseTwoFingers()
    {
        var first = AnyPlace();
        // One time in five both fingers press the same place.
        var second = Chance(0.2f) ? first : AnyPlace();
        Touch(first, TouchPhase.Began, finger: 1);
        Frames(random.Next(3));
        Touch(second, TouchPhase.Began);
        Frames(random.Next(1, 20));
        Touch(second, TouchPhase.Ended);
        // Two of the four choices are 0, so half the time both fingers lift in the same frame.
        Frames(Pick([0, 0, 1, 10]));
        Touch(first, TouchPhase.Ended, finger: 1);
        Frames(1);
    }

    private void Pause()
    {
        Count("pauses");
        game.Host.App.Pause(true);
        // Goes straight to the host, so this frame of up to an hour is neither counted nor
        // inspected until the next ordinary one.
        game.Host.Frame(seconds: random.Next(3600));
        game.Host.App.Pause(false);
    }

    /// <summary>Stops game time, as an ad does, and clicks on.</summary>
    private void Freeze()
    {
        Count("freezes");
        Time.Scale = 0;
        Click(AnyPlace());
        Click(AnyPlace());
        // Leaves normal speed for the rest of the mood, whatever scale was drawn for it.
        Time.Scale = 1;
    }

    private void Relaunch()
    {
        Count("relaunches");
        game.QuitAndLaunch();
        Frames(1);
    }

    private Vector2 AnyPlace() => Pick([AnyColumn, AnyButton, AnyButton, AnyPoint])();

    /// <summary>On the screen, or a little beside it.</summary>
    private Vector2 AnyPoint() =>
        Display.Size * ((new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f) - new Vector2(0.1f));

    private Vector2 AnyColumn() => inspector.IsLevelRunning && game.Gameplay.CellsColumns is [_, ..] columns
        ? game.ScreenPointOfColumn(random.Next(columns.Count))
        : AnyPoint();

    /// <summary>Covered and disabled ones too, but seldom Restart, or no level would be played to its end.</summary>
    private Vector2 AnyButton()
    {
        // The chance is drawn for each Restart button at each call, so it stays in the list one
        // time in four.
        var buttons = SceneManager.FindAll<Button>().FindAll(button => button.Owner.Name != "Restart" || Chance(0.25f));
        return inspector.IsLevelRunning && buttons.Count > 0 ? GameRun.ScreenPointOf(Pick([.. buttons])) : AnyPoint();
    }

    private void Touch(Vector2 point, TouchPhase phase, long finger = 0)
    {
        // Noted as if the screen were 1080 wide: x = 270 on a width of 540 reads as 540.
        Note($"finger {finger} {phase} at {point * 1080 / Display.Size.X:0}");
        // No frame runs here, so several touches can be reported before the game sees any of them.
        Input.Report(new Touch(finger, point, phase));
        if (phase == TouchPhase.Began)
        {
            tally.Count("presses");
        }
    }

    private void WaitForInput() => WaitUntil(() => Shared<UiService>.Get().IsInputEnabled, "input");

    private void WaitUntil(Func<bool> condition, string what)
    {
        var (deadline, lastFrame) = (Time.Elapsed + Patience, frame + PatienceFrames);
        // A running level is required on top of the condition, so conditions may use the level's
        // objects.
        while (!(inspector.IsLevelRunning && condition()))
        {
            // Fails only when both limits have passed. Frames of 2 seconds use up the 15 seconds
            // in 8 frames, but the wait still gets its 100.
            Assert.True(Time.Elapsed < deadline || frame < lastFrame, $"The player waits in vain for {what}");
            Frames(1);
        }
    }

    private void Frames(int count)
    {
        // The counter goes up after the check, so a failure is reported with the number of the
        // frame it happened in.
        for (var i = 0; i < count; i++, frame++)
        {
            game.Host.Frame(Chance(unevenness) ? Pick(OddFrameTimes) : HeadlessHost.FrameTime);
            tally.Count("frames");
            inspector.CheckFrame();
        }
    }

    private void Count(string name)
    {
        tally.Count(name);
        Note(name);
    }

    /// <summary>Keeps the last few deeds for the report of a failure.</summary>
    private void Note(string deed)
    {
        diary.Enqueue($"{frame}: {deed}");
        if (diary.Count > 24)
        {
            diary.Dequeue();
        }
    }

    /// <summary>
    /// NextSingle is at least 0 and below 1, so 0 never succeeds and 1 always does.
    /// </summary>
    private bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
