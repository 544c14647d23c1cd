/*
 * Pairs a finger's rectangle with its tween in one component, and declares requests without
 * fields, which tell something only by being present.
 */
namespace OurCode;

/// <summary>A finger that belongs to an entity.</summary>
public struct UiTutorialIndicator
{
    public UiRect FingerTransform;
    public Tween Tween;
}

public struct CreateUiTutorialIndicatorRequest;

public struct DestroyUiTutorialIndicatorRequest;

public struct ShowUiIndicatorRequest;

public struct HideUiIndicatorRequest;

public sealed class UiTutorialIndicatorProvider(UiTutorialIndicator indicator)
    : MonoProvider<UiTutorialIndicator>(indicator);
