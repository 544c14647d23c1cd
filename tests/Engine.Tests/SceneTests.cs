/*
 * Covers the life of a scene: the order of phases in a frame, component hooks, routines, failures
 * while loading, resting components, poses, preferences and layers. Most tests act on a running
 * Stage, step frames and then read a shared list of calls or the host's log. Those that need
 * another game definition, or a second run, quit the app and start it again on the same host,
 * which keeps the data folder. Probe records its hooks by name, and Worker plays a component that
 * rests when idle.
 */
namespace Engine.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The factory throws only when the scene is loaded, so tests that never load Broken are
    /// unaffected.
    /// </summary>
    private readonly Stage stage = new(new SceneDefinition("Broken", () => throw new FormatException("Bad art")));
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var probe = new Probe(calls);
        var thing = stage.Add(probe);
        probe.StartRoutine(Later());
        Tween.Delay(thing, 0, () => calls.Add("tween"));
        MainThread.Enqueue(() => calls.Add("queued"));
        // Destroying takes effect at the end of the frame, so the probe still goes through all
        // phases of the first one.
        thing.Destroy();

        // One and a half fixed steps hold one whole step, hence a single "fixed". The second frame
        // must add nothing, as the probe is gone by then.
        stage.Frames(2, Time.FixedDelta * 1.5f);

        Assert.Equal(
            "create enable first fixed update routine queued tween animate late disable destroy",
            string.Join(' ', calls));
        Assert.False(probe.Exists());

        IEnumerator<Wait> Later()
        {
            while (true)
            {
                yield return Wait.Frame;
                calls.Add("routine");
            }
        }
    }

    [Fact]
    public void Hooks_wait_until_the_object_is_active_in_a_scene()
    {
        var parent = new SceneObject("Parent") { IsActive = false };
        parent.AddChild(new SceneObject("Child", new Probe(calls)));
        stage.Root.AddChild(parent);
        // The child's own flag is on, but an inactive parent is enough to hold back even OnCreate.
        Assert.Empty(calls);

        parent.IsActive = true;
        parent.IsActive = false;
        parent.IsActive = true;

        // Creation happens once; later switches only enable and disable.
        Assert.Equal(["create", "enable", "disable", "enable"], calls);
    }

    [Fact]
    public void A_routine_spends_frames_only_on_real_waits()
    {
        List<int> frames = [];
        var start = Time.FrameCount;
        stage.Add().Add(new CanvasGroup()).StartRoutine(Steps());

        stage.Frames(10);

        // A condition that is already true costs no frame, and the nested routine costs its single
        // one. Waiting 0.2 s takes two frames of 0.125 s, so 3, and three more frames make 6.
        Assert.Equal([0, 1, 3, 6], frames);

        IEnumerator<Wait> Steps()
        {
            // Functions create each wait when its turn comes, so its time cannot start running
            // while earlier waits are still pending.
            Func<Wait>[] waits =
            [
                () => Wait.Until(() => true),
                () => Wait.For(OneFrame()),
                () => Wait.Seconds(0.2f),
                () => Wait.Frames(3),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.FrameCount - start);
            }
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void An_exception_ends_the_run_and_names_what_was_being_loaded()
    {
        SceneManager.LoadAsync("Broken");
        // The exception does not come out of the frame: it ends the run with exit code 1 and goes
        // to the log, together with the name of the scene.
        stage.Frames();

        Assert.Equal((false, 1), (stage.Host.App.IsRunning, stage.Host.App.ExitCode));
        Assert.Matches("scene \"Broken\".*Bad art", Assert.Single(stage.Host.LogLines).Message);
    }

    [Fact]
    public async Task A_failed_warm_up_is_a_warning_and_play_goes_on()
    {
        // The stage's own game has no warm-up, so it is ended and another is started on the same
        // host.
        stage.Host.App.Quit();
        stage.Host.Start(new GameDefinition("Test", "1", [new("Boot", () => [new SceneObject("Root")])], stage.Assets)
        {
            WarmUp = () => throw new InvalidOperationException("No sample record"),
        });
        var warmUp = stage.Host.App.StartWarmUp();
        stage.Frames();
        // Awaiting would rethrow if the task had failed, so this also shows that the exception was
        // caught inside.
        await warmUp;

        Assert.True(stage.Host.App.IsRunning);
        var line = Assert.Single(stage.Host.LogLines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("No sample record", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_resting_component_given_work_without_being_resumed_is_named()
    {
        var worker = new Worker();
        stage.Add(worker);
        stage.Frames();

        worker.Give();
        // The first frame does the job, the second finds nothing due and rests. That is proper
        // use, so nothing is logged.
        stage.Frames(2);
        Assert.Equal((1, 0), (worker.Done, stage.Host.LogLines.Count));

        // The worker is now resting while IsIdle is false, the contradiction that the engine
        // reports.
        worker.Due = 1;
        stage.Frames();
        Assert.Matches("Worker.*rests with work to do", Assert.Single(stage.Host.LogLines).Message);
    }

    [Fact]
    public void World_poses_pass_through_turned_and_scaled_parents_and_survive_a_scale_of_zero()
    {
        var parent = stage.Add();
        var child = parent.AddChild(new SceneObject("Child") { LocalPosition = Vector3.UnitX });
        // Reading the pose before the parent changes means that a remembered value would show up
        // as wrong below.
        Assert.Equal(Vector3.UnitX, child.Position);

        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 0, 90), new(2));
        // Scale comes first, then rotation, then position: (1, 0, 0) becomes (2, 0, 0), turns to
        // (0, 2, 0) and moves to (5, 2, 0).
        Assert.InRange(Vector3.Distance(new(5, 2, 0), child.Position), 0, 1e-5f);

        child.Position = new Vector3(1, 2, 3);
        Assert.InRange(Vector3.Distance(new(1, 2, 3), child.Position), 0, 1e-5f);

        parent.LocalScale = Vector3.Zero;
        // Undoing a scale of zero by division would give infinity or NaN; the local position must
        // come out as zero instead.
        child.Position = Vector3.Zero;
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void Preferences_outlive_the_run()
    {
        Preferences.SetString("id", "abc");
        Preferences.SetInt("consent", 1);
        stage.Host.App.Quit();
        stage.Host.Start(new GameDefinition("Test", "1", [new("Boot", () => [])], stage.Assets));

        Assert.Equal("abc", Preferences.GetString("id"));
        // The value of "id" is text, so reading it as a number gives the fallback.
        Assert.Equal((1, -1), (Preferences.GetInt("consent"), Preferences.GetInt("id", -1)));
    }

    /// <summary>
    /// The cases are an object cut off before its closing brace, valid JSON that is not an object,
    /// and a path that cannot be opened as a file.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"abc","consent":1""")]
    [InlineData("""["abc"]""")]
    [InlineData(null)]
    public void Preferences_that_cannot_be_read_are_kept_aside_and_new_ones_outlive_the_run(string? damaged)
    {
        // Null stands for a folder in the file's place, with something in it.
        var file = Path.Combine(stage.Host.DataFolder, "Preferences.json");
        var kept = damaged is null ? Path.Combine(file, "kept") : file;
        // For a null case this creates a folder named Preferences.json; otherwise the data folder
        // already exists and nothing happens.
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, damaged ?? "");

        Assert.Null(Preferences.GetString("id"));
        Preferences.SetString("id", "new");
        stage.Host.App.Quit();
        stage.Host.Start(new GameDefinition("Test", "1", [new("Boot", () => [])], stage.Assets));

        Assert.Equal("new", Preferences.GetString("id"));
        // The file, or the folder with its content, is moved to the same name with .bad added, so
        // replacing that part of the path finds it in either case.
        Assert.Equal(damaged ?? "", File.ReadAllText(kept.Replace(file, $"{file}.bad")));
    }

    [Fact]
    public void Layers_are_the_engines_two_and_then_those_that_the_game_names()
    {
        Assert.Throws<EngineException>(() => Layers.ByName("TapObject"));

        stage.Host.App.Quit();
        var game = new GameDefinition("Test", "1", [new("Boot", () => [])], stage.Assets) { Layers = ["Water", "Sky"] };
        stage.Host.Start(game);

        // The game's names are numbered from 2 in the order given, after Default and UI.
        Assert.Equal([0, 1, 2, 3], new[] { "Default", "UI", "Water", "Sky" }.Select(Layers.ByName));
        Assert.Throws<EngineException>(() => Layers.ByName("TapObject"));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFixedUpdate() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnAnimate() => calls.Add("animate");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    /// <summary>Rests while it has nothing to do. Setting <see cref="Due"/> gives it work but forgets to resume it.</summary>
    private sealed class Worker : Component
    {
        public int Due { get; set; }

        public int Done { get; private set; }

        /// <summary>
        /// The engine compares this with the resting state, so it must be true whenever the worker
        /// may rest.
        /// </summary>
        protected override bool IsIdle => Due == 0;

        public void Give()
        {
            Due++;
            Resume();
        }

        protected override void OnUpdate()
        {
            // Checked before working, so the worker rests in the frame after its last job, not in
            // the same one.
            if (IsIdle)
            {
                Rest();
                return;
            }

            (Due, Done) = (Due - 1, Done + 1);
        }
    }
}
