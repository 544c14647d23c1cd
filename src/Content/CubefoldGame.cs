using OutsideServices;

namespace Content;

/// <summary>The whole game, as a host takes it: its scenes and its authored assets.</summary>
public static class CubefoldGame
{
    public const string Name = "Cubefold";

    /// <summary>The art of the window's icon, and of the icons that a published game carries.</summary>
    public const string Icon = "Art/icon.svg";

    /// <param name="isDeveloperBuild">Adds the developer's tools to what a player gets.</param>
    public static GameDefinition Create(bool isDeveloperBuild = false)
    {
        SceneDefinition[] scenes =
        [
            new("Boot", () => BootScene.Build(isDeveloperBuild)),
            new("Level", LevelScene.Build),
            new(AdBreakScene.Name, AdBreakScene.Build),
        ];

        var assets = new Dictionary<string, Func<object>>(TemplateCatalog.Assets.Concat(ShopTuning.Items()))
        {
            [StaticData.ResourcePath] = () => StaticDataTuning.Create(TemplateCatalog.Lookup(), isDeveloperBuild),
            [RuntimeConfig.ResourcePath] = () => new RuntimeConfig(BuildVersion: "1"),
            [LocalTermsDialog.ResourcePath] = () => (Func<TermsPanel>)TermsDialogView.Build,
        };

        var version = typeof(CubefoldGame).Assembly.GetName().Version!.ToString(2);
        return new GameDefinition(Name, version, scenes, assets)
        {
            Layers = GameLayers.Names,
            WarmUp = ReadersWarmUp.Run,
        };
    }
}
