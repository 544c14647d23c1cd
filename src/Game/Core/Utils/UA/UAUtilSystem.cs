using Utils.Cheats;

namespace OurCode;

/// <summary>Lets the recording build hide the HUD until the level ends.</summary>
public sealed class UAUtilSystem : IInitSystem, IDestroySystem
{
    private readonly StaticData staticData = null!;
    private readonly HudService hudService = null!;
    private readonly EcsWorld world = null!;

    // Always the present level's: a console left open keeps this system's button after its own world has ended.
    private static Query<UAUtil> UaUtilsQuery => Shared<EcsWorld>.Get().GetFilter<Query<UAUtil>>();

    private static EcsPool<UAUtil> UaUtilPool => Shared<EcsWorld>.Get().GetPool<UAUtil>();

    private static ref bool IsHudEnable => ref UaUtilPool.Get(UaUtilsQuery.First()).IsHudEnable;

    public void Init()
    {
        if (staticData.Ua.IsUaBuildEnabled)
        {
            world.NewEntity(new UAUtil { IsHudEnable = true });
            Shared<CheatsConsole>.Get()?.AddCheats(CheatTabType.UA, [new(SwitchUI)]);
        }
    }

    public void Destroy()
    {
        if (staticData.Ua.IsUaBuildEnabled && !IsHudEnable)
        {
            SwitchUI();
        }
    }

    public void SwitchUI()
    {
        IsHudEnable = !IsHudEnable;
        foreach (var element in hudService.HudElements.Where(element => element.Owner.IsActive))
        {
            var group = element.Owner.Find<CanvasGroup>() ?? element.Owner.Add(new CanvasGroup());
            group.Alpha = IsHudEnable ? 1 : 0;
        }
    }
}
