namespace OurCode;

/// <summary>The developer's keys that suit any game mode: time scale, saving and the debug view.</summary>
public class BaseGameplayHotKeySystem : IInitSystem, IRunSystem
{
    /// <summary>For the keys from 1 to 9.</summary>
    private static readonly float[] TimeScales = [0, 0.1f, 0.5f, 1, 1.5f, 2, 3, 4, 5];

    /// <summary>Always the present level's: the console keeps a system's actions after its own has ended.</summary>
    protected static EcsWorld World => Shared<EcsWorld>.Get();

    public virtual void Init() { }

    public virtual void Run()
    {
        for (var i = 0; i < TimeScales.Length; i++)
        {
            if (Input.WasPressed(Key.Digit1 + i))
            {
                Time.Scale = TimeScales[i];
            }
        }

        if (Input.WasPressed(Key.F))
        {
            World.NewEntity(new ChangeFpsModeRequest());
        }

        if (Input.WasPressed(Key.S))
        {
            World.NewEntity(new SaveProgressRequest());
        }

        if (Input.WasPressed(Key.D))
        {
            ToggleDebugView(Shared<HudService>.Get());
        }
    }

    private static void ToggleDebugView(HudService hud)
    {
        if (hud.IsHudElementVisible(HudElementType.DebugView))
        {
            hud.HideHudElement(HudElementType.DebugView, isImmediately: false);
        }
        else
        {
            hud.ShowHudElement(HudElementType.DebugView, isImmediately: false);
        }
    }
}
