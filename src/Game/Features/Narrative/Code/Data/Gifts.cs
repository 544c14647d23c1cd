/*
 * Plain data for gifts: the items a gift holds, the counts of its progress and the ids that name
 * gifts.
 */
namespace OurCode;

/// <summary>One thing that a gift holds.</summary>
public abstract class BaseGiftItemData
{
    public Sprite? GiftItemSprite;

    /// <summary>
    /// Empty unless a subclass overrides it, so an item without a label needs no override.
    /// </summary>
    public virtual string GetLabel() => "";
}

public sealed class GiftData
{
    public List<BaseGiftItemData> GiftItemDatas = [];
}

public sealed class GiftProgressData
{
    public int CurrentCount;
    public int TotalCount;
    public int UpdateDeltaCount;
}

/// <summary>
/// Ids match by their exact text, so a changed one no longer matches data that holds the old
/// string.
/// </summary>
public static class GiftId
{
    public const string Sheep = "sheep_gift";
    public const string Jeans = "jeans_gift";
    public const string TShirt = "tshirt_gift";
    public const string Popcorn = "popcorn_gift";
    public const string Milk = "milk_gift";
    public const string Donut = "donut_gift";
}
