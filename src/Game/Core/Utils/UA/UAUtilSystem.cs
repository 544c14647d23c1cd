using Utils.Cheats;

namespace OurCode;

/// <summary>Lets the recording build hide the HUD until the level ends.</summary>
public sealed class UAUtilSystem : IInitSystem, IDestroySystem
{
    private readonly StaticData staticData = null!;
    private readonly HudService hudService = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<UAUtil> uaUtilsQuery = null!;
    private readonly EcsPool<UAUtil> uaUtilPool = null!;

    private ref bool IsHudEnable => ref uaUtilPool.Get(uaUtilsQuery.First()).IsHudEnable;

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
