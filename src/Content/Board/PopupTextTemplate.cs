namespace Content;

/// <summary>A line of white letters that floats in the world until its time is up.</summary>
public static class PopupTextTemplate
{
    public static SceneObject Create()
    {
        var root = new UiRect("PopupText") { SizeDelta = new Vector2(10, 2) };
        root.Add(new WorldText(Fonts.Main, 1.1f) { FontMaterial = Fonts.Outline, SortingOrder = 20 });
        HybridEntity.AddTo(
            root,
            PrefabId.PopupText,
            new TransformableProvider(),
            new PopupTextProvider(),
            new SequenceOwnerProvider(),
            new LifetimeProvider(new Lifetime { EndLifetimeType = EndLifetimeType.Destroy }));
        return root;
    }
}
