namespace OurCode;

/// <summary>The row of cubes that the level asks for, each with how many are still wanted.</summary>
public sealed class LevelTargetsHudElement(
    UiRect backgroundTransform, Func<LevelTargetHudItem> levelTargetHudItemPrefab) : HudElement
{
    private readonly UiData uiData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Dictionary<CubeNumber, LevelTargetHudItem> targetItems = [];

    private bool inited;

    public override HudElementType HudElementType => HudElementType.LevelTargets;

    public override void Show()
    {
        base.Show();
        if (!inited)
        {
            CreateItems();
            inited = true;
        }
    }

    public override void Hide()
    {
        base.Hide();
        DestroyItems();
    }

    public override void Shutdown()
    {
        DestroyItems();
        base.Shutdown();
    }

    /// <summary>While the row is away it has no items; the next show builds them from the counts left.</summary>
    public void UpdateTargetView(CubeNumber number)
    {
        if (targetItems.TryGetValue(number, out var item))
        {
            item.UpdateCount(runtimeData.Gameplay.CurrentLevelTargetsLeft[number]);
        }
    }

    /// <summary>Where in the world a cube of that number should fly to: its item, or the row while it is away.</summary>
    public Vector3 GetTargetPosition(CubeNumber number)
    {
        var target = targetItems.TryGetValue(number, out var item) ? item.RectTransform : backgroundTransform;
        var (camera, position) = (runtimeData.UiCamera, target.Position);
        return camera.ScreenToWorldPoint(camera.WorldToScreenPoint(position).WithZ(-position.Z));
    }

    private void CreateItems()
    {
        foreach (var (number, count) in runtimeData.Gameplay.CurrentLevelTargetsLeft)
        {
            var item = backgroundTransform.Instantiate(levelTargetHudItemPrefab);
            item.Init(number, uiData.Level.GetTargetSprite(number), count);
            targetItems.Add(number, item);
        }

        // A level without targets is won at once, and has no width of its own.
        var width = uiData.Level.GetTargetsWidth(Math.Max(targetItems.Count, 1));
        backgroundTransform.SizeDelta = backgroundTransform.SizeDelta with { X = width };
    }

    private void DestroyItems()
    {
        foreach (var item in targetItems.Values)
        {
            item.Owner.Destroy();
        }

        targetItems.Clear();
        inited = false;
    }
}
