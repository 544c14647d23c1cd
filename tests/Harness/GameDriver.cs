using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>Plays the game that runs in this process, on whichever host. This file holds the passing of time.</summary>
public abstract partial class GameDriver
{
    private const float PatienceSeconds = 30;

    public abstract IEnumerable<string> LogLines { get; }

    public EcsWorld World => Shared<EcsWorld>.Get();

    public RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    public SaveData SaveData => Shared<SaveData>.Get();

    /// <summary>No level change is under way, and the title screen has gone.</summary>
    public bool IsInLevel =>
        Shared<GameController>.Get() is { CurrentGameMode: GameMode.MainGameplay }
        && SceneManager.Find<TitleScreen>() is null;

    public void Frames(int count = 1, float seconds = HeadlessHost.FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(seconds);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / HeadlessHost.FrameTime));

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealSinceStart + PatienceSeconds; !condition(); Frames())
        {
            if (Time.RealSinceStart > deadline)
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

    /// <summary>Runs one frame that stands for so much time.</summary>
    protected abstract void Frame(float seconds);
}
