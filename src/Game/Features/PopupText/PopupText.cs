/*
 * Ties a floating text's entity to its label, which the provider finds among the object's children
 * during Prepare.
 */
namespace OurCode;

/// <summary>A floating text in the world.</summary>
public struct PopupText
{
    public WorldText TextLabel;
}

public sealed class PopupTextProvider : MonoProvider<PopupText>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.TextLabel = Owner.FindInChildren<WorldText>()!;
    }
}
