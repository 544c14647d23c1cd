using System.Runtime.CompilerServices;
using Content;

namespace Harness;

/// <summary>
/// The real game on the headless host, with a data folder of its own. Disposing it quits the game, and fails on any
/// error in the log that was not expected.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    private const float PatienceSeconds = 30;

    private readonly List<string> expectedErrors = [];
    private readonly GameDefinition game;

    private GameRun(bool isDeveloperBuild)
    {
        var shipped = CubefoldGame.Create(isDeveloperBuild);
        (Scenes, Assets) = ([.. shipped.Scenes], new(shipped.Assets));
        game = shipped with { Scenes = Scenes, Assets = Assets };
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("cubefold-").FullName);
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's scenes and assets, which a test may change before they are loaded.</summary>
    public List<SceneDefinition> Scenes { get; }

    /// <inheritdoc cref="Scenes"/>
    public Dictionary<string, Func<object>> Assets { get; }

    public IEnumerable<string> LogLines => Host.LogLines.Select(line => line.Message);

    public EcsWorld World => Shared<EcsWorld>.Get();

    public RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    public SaveData SaveData => Shared<SaveData>.Get();

    /// <summary>No level change is under way, and the title screen has gone.</summary>
    public bool IsInLevel =>
        Shared<GameController>.Get() is { CurrentGameMode: GameMode.MainGameplay }
        && SceneManager.Find<TitleScreen>() is null;

    /// <summary>Starts the game without running a frame.</summary>
    /// <param name="arrange">Puts files and assets in place first.</param>
    /// <param name="hasTutorial">Keeps the tutorial, which holds saving back on the first two levels.</param>
    public static GameRun Launch(
        Action<GameRun>? arrange = null, bool isDeveloperBuild = false, bool hasTutorial = false)
    {
        var run = new GameRun(isDeveloperBuild);
        if (!hasTutorial)
        {
            run.ReplaceTutorial();
        }

        arrange?.Invoke(run);
        run.Host.Start(run.game);
        return run;
    }

    /// <summary>Starts the game and runs it until its first level takes input.</summary>
    /// <inheritdoc cref="Launch"/>
    public static GameRun Boot(Action<GameRun>? arrange = null, bool isDeveloperBuild = false, bool hasTutorial = false)
    {
        var run = Launch(arrange, isDeveloperBuild, hasTutorial);
        run.WaitForLevel();
        return run;
    }

    /// <summary>Puts these sequences in place of the tutorial's; with none, every level is free play.</summary>
    public void ReplaceTutorial(params Func<SceneObject>[] sequences) => Scenes[1] = Scenes[1] with
    {
        Build = () =>
        {
            var narrative = new SceneObject("Narrative", new NarrativeData());
            Array.ForEach(sequences, sequence => narrative.AddChild(sequence()));
            return LevelScene.Build().Select(root => root.Name == narrative.Name ? narrative : root);
        },
    };

    public string DataFile(string name) => Path.Combine(Host.DataFolder, name);

    public void Frames(int count = 1, float seconds = HeadlessHost.FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame(seconds);
            if (!Host.App.IsRunning)
            {
                FailOnErrors();
            }
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / HeadlessHost.FrameTime));

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Host.RealTime + PatienceSeconds; !condition(); Frames())
        {
            if (Host.RealTime > deadline)
            {
                var lastLines = string.Join('\n', LogLines.TakeLast(12));
                throw new TimeoutException($"Waited in vain for {what}. The log ends:\n{lastLines}");
            }
        }
    }

    /// <summary>Lets a level change that has been asked for begin, and runs until the level takes input.</summary>
    public void WaitForLevel()
    {
        Frames(3);
        WaitUntil(() => IsInLevel && Shared<UiService>.Get().IsInputEnabled);
    }

    /// <summary>Quits, and starts again with the same files.</summary>
    public void Relaunch()
    {
        QuitAndLaunch();
        WaitForLevel();
    }

    /// <summary>As <see cref="Relaunch"/>, without running a frame.</summary>
    public void QuitAndLaunch()
    {
        Host.App.Quit();
        Host.Start(game);
    }

    /// <summary>Lets error lines that contain this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        Host.App.Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        var errors = Host.LogLines
            .Where(line => line.Level == LogLevel.Error && !expectedErrors.Exists(line.Message.Contains))
            .Select(line => line.Message)
            .ToList();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged:\n{string.Join('\n', errors)}");
        }
    }
}
