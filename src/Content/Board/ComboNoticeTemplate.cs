namespace Content;

/// <summary>The count of merges in a row, in gold, at a jaunty angle.</summary>
public static class ComboNoticeTemplate
{
    public static SceneObject Create()
    {
        var root = new UiRect("ComboNotice");
        var label = new WorldText(Fonts.Main, 0.86f)
        {
            Color = Palette.Gold,
            FontMaterial = new FontMaterial(Palette.Ink, OutlineWidth: 0.13f, ShadowDrop: 0.07f),
            SortingOrder = 20,
        };

        // Far enough forward to be in front of a flying cube even while the notice is still small.
        root.AddFlat("Label", label, new Vector2(4, 3), BoardLayout.LineOfSight * -12);
        label.Owner.LocalEulerAngles = new Vector3(BoardLayout.Pitch, 0, 6);
        label.Owner.Add(new KeptInView(new Vector2(1.9f, 1.1f)));
        HybridEntity.AddTo(
            root,
            PrefabId.ComboNotice,
            new TransformableProvider(),
            new ComboNoticeProvider(new ComboNotice { Label = label }));
        return root;
    }
}
