namespace OurCode;

/// <summary>The authored pieces of a booster's button.</summary>
public sealed class BoosterHudItemParts
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Shown until the booster is opened.</summary>
    public required SceneObject LockRoot { get; init; }

    /// <summary>Shown from then on; it holds the button.</summary>
    public required SceneObject MainRoot { get; init; }

    public required UiText LockLabel { get; init; }

    public required Image ButtonBackground { get; init; }

    public required Image Icon { get; init; }

    public required Button ActivateButton { get; init; }

    public required SceneObject CounterRoot { get; init; }

    public required UiText CounterLabel { get; init; }

    public required SceneObject PriceRoot { get; init; }

    public required UiText PriceLabel { get; init; }
}
