/*
 * Publishes each service through Shared, where later start-up steps and the game look it up. Scene
 * components and new objects alike go through Share, which runs the optional Init first. The order
 * matters, since an Init can find only what was shared before it. The ads, purchase and shop
 * services are only shared here, and their Init is called at a later stage.
 */
namespace OurCode;

/// <summary>Brings up the services that live for the whole run, and shares them.</summary>
public sealed class InitServices() : BaseInitOperation(isExpensive: true)
{
    protected override void Execute()
    {
        Share(SceneManager.Get<CoroutineService>());
        Share(SceneManager.Get<AdsService>());
        Share(SceneManager.Get<PurchaseService>());

        // The settings come before the services that read them.
        Share(new PlayerSettingsService(), service => service.Init());
        Share(new SaveDataService(), service => service.Init());
        Share(SceneManager.Get<LocalizationService>(), service => service.Init());
        Share(SceneManager.Get<SoundService>(), service => service.Init());
        Share(SceneManager.Get<MusicService>(), service => service.Init());
        Share(SceneManager.Get<AmbientService>());
        Share(SceneManager.Get<VibrationService>(), service => service.Init());
        Share(SceneManager.Get<ShopService>());
        Share(SceneManager.Get<UiService>());
        Share(SceneManager.Get<HudService>(includeInactive: true));
        Share(SceneManager.Get<WorldSpaceUiService>());
        Share(SceneManager.Get<UiCollectCurrencyService>());
        Share(SceneManager.Get<NarrativeInputLocker>(includeInactive: true));
        Share(SceneManager.Get<WorldUiTutorialCamera>(includeInactive: true));
        Share(SceneManager.Get<WorldUiTutorialOverlay>(includeInactive: true));
        Share(SceneManager.Get<UiTutorialOverlay>(includeInactive: true));

        // These two start last, when the services above can already be found through Shared.
        Shared<HudService>.Get().Init();
        Shared<UiService>.Get().Init();
    }

    private static void Share<T>(T service, Action<T>? init = null)
        where T : class
    {
        // Init runs before sharing, so a service whose Init throws is not published.
        init?.Invoke(service);
        Shared<T>.Set(service);
    }
}
