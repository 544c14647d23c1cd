/*
 * Wires a level together. Constructing the table takes a snapshot of the shared objects, and
 * Inject then hands the world and those objects to the systems, to the shared objects themselves
 * and to the parts that some of them provide. Everything listed must therefore have been shared
 * before the table is constructed.
 */
namespace OurCode;

/// <summary>The shared objects that a level's systems, HUD elements and screens receive by field type.</summary>
public sealed class InjectionTable
{
    /// <summary>
    /// Filled once, on construction: an object shared later under the same type is not picked up by
    /// this table.
    /// </summary>
    public IReadOnlyList<(Type Type, object Value)> Entries { get; } =
    [
        Entry<GameController>(),
        Entry<HybridEntityFactory>(),
        Entry<StaticData>(),
        Entry<PrefabsLookup>(),
        Entry<GameFlowData>(),
        Entry<AudioData>(),
        Entry<TapticData>(),
        Entry<EconomicsData>(),
        Entry<InputData>(),
        Entry<CameraData>(),
        Entry<UiData>(),
        Entry<UaData>(),
        Entry<ShopData>(),
        Entry<LevelsData>(),
        Entry<GameplayData>(),
        Entry<RuntimeData>(),
        Entry<SaveData>(),
        Entry<HudService>(),
        Entry<UiService>(),
        Entry<UiCollectCurrencyService>(),
        Entry<WorldSpaceUiService>(),
        Entry<CoroutineService>(),
        Entry<AdsService>(),
        Entry<PurchaseService>(),
        Entry<GameAnalyticsService>(),
        Entry<PlayerSettingsService>(),
        Entry<SaveDataService>(),
        Entry<LocalizationService>(),
        Entry<SoundService>(),
        Entry<MusicService>(),
        Entry<AmbientService>(),
        Entry<VibrationService>(),
        Entry<ShopService>(),
        Entry<WorldUiTutorialCamera>(),
        Entry<WorldUiTutorialOverlay>(),
        Entry<UiTutorialOverlay>(),
        Entry<PoolCapacitiesProvider>(),
        Entry<PoolsRootsData>(),
        Entry<SceneData>(),
        Entry<TransformableLogic>(),
        Entry<EntityLogic>(),
        Entry<VfxLogic>(),
        Entry<CellsLogic>(),
    ];

    public void Inject(EcsWorld world, ISystem[] systems)
    {
        foreach (var (type, shared) in Entries)
        {
            Injector.InjectWorld(shared, world);
            foreach (var system in systems)
            {
                Injector.Inject(system, type, shared);
            }

            // Objects that are not in the table themselves get the world and all entries through
            // the provider that lists them; other shared objects yield an empty list.
            foreach (var part in (shared as IInjectionTargetsProvider)?.GetInjectionTargets() ?? [])
            {
                Injector.InjectWorld(part, world);
                InjectEntries(part);
            }

            InjectEntries(shared);
        }
    }

    /// <summary>
    /// Fails at once with the missing type's name, before anything has been injected.
    /// </summary>
    private static (Type, object) Entry<T>()
        where T : class =>
        (typeof(T), Shared<T>.Get() ?? throw new EngineException($"No {typeof(T).Name} has been shared"));

    /// <summary>
    /// All values exist before the first injection, so two entries can refer to each other whatever
    /// their order in the table.
    /// </summary>
    private void InjectEntries(object target)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            Injector.Inject(target, Entries[i].Type, Entries[i].Value);
        }
    }
}
