using Content;
using Rules;

namespace Harness;

/// <summary>
/// The real game on the headless host, with a data folder of its own. Disposing it quits the game, and fails on any
/// error in the log that was not expected.
/// </summary>
public sealed class GameRun : GameDriver, IDisposable
{
    /// <summary>Where a made-up level is put in the pack: past the tutorial, with both boosters open.</summary>
    public const int TestLevelIndex = 29;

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

    public override IEnumerable<string> LogLines => Host.LogLines.Select(line => line.Message);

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

    /// <summary>Boots into a level written as <see cref="Level.Of"/> takes it, and waits for its board.</summary>
    public static GameRun WithLevel(
        string[] columns,
        string targets = "2048",
        (int Row, int Number)[]? chains = null,
        Action<GameRun>? arrange = null) => WithLevel(Level.Of(columns, targets, chains ?? []), arrange);

    /// <inheritdoc cref="WithLevel(string[], string, ValueTuple{int, int}[], Action{GameRun})"/>
    public static GameRun WithLevel(Level level, Action<GameRun>? arrange = null) => AtLevel(TestLevelIndex, run =>
    {
        run.ReplaceLevel(TestLevelIndex, level.ToJson());
        arrange?.Invoke(run);
    });

    /// <summary>Boots as a new player would, but at another level, and waits until its board takes taps.</summary>
    public static GameRun AtLevel(
        int levelIndex, Action<GameRun>? arrange = null, bool isDeveloperBuild = false, bool hasTutorial = false)
    {
        var run = Launch(arrange, isDeveloperBuild, hasTutorial);
        run.WaitUntil(Shared<SaveData>.Has);
        run.SaveData.LevelIndex = levelIndex;
        run.WaitForBoard();
        return run;
    }

    /// <summary>Replaces a file of the main pack. It is read when the game starts.</summary>
    public void ReplaceLevel(int levelIndex, string json) =>
        Host.Files.Replace($"Levels/Main/{levelIndex + 1:000}.json", json);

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

    protected override void Frame(float seconds)
    {
        Host.Frame(seconds);
        if (!Host.App.IsRunning)
        {
            FailOnErrors();
        }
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
