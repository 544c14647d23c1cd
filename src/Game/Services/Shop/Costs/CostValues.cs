/*
 * Ties each kind of price to the shop that takes it and to the way the item is then opened. Each
 * record fixes both values for its base, so whoever creates one gives only an amount or an ad
 * placement. ShopService picks the shop by CostType, and the shop passes OpenMethodType to the
 * item, which may act on it, as a chest does when it starts its timer.
 */
namespace OurCode;

/// <summary>The price of a shop item.</summary>
public abstract record BaseCostValue(CostType CostType, OpenItemMethodType OpenMethodType)
{
    /// <summary>The text of the price tag.</summary>
    public abstract string GetCurrencyValue();
}

public sealed record CoinsCostValue(int CoinsValue) : BaseCostValue(CostType.Coins, OpenItemMethodType.SoftMoney)
{
    public override string GetCurrencyValue() => "";
}

public sealed record HardCurrencyCostValue(int Value) : BaseCostValue(CostType.Gems, OpenItemMethodType.HardMoney)
{
    /// <summary>
    /// The sprite tag is rich text, so the label has to parse such tags to show an icon before the
    /// number.
    /// </summary>
    public override string GetCurrencyValue() => $"<sprite index=1> {Value}";
}

public sealed record AdsCostValue(string AdPlacement)
    : BaseCostValue(CostType.RewardedVideo, OpenItemMethodType.RewardedVideo)
{
    public override string GetCurrencyValue() => "Free";
}

public sealed record TicketsCostValue(int TicketsValue) : BaseCostValue(CostType.Tickets, OpenItemMethodType.Free)
{
    public override string GetCurrencyValue() => $"{TicketsValue}";
}

public sealed record FreeCostValue() : BaseCostValue(CostType.Free, OpenItemMethodType.Free)
{
    public override string GetCurrencyValue() => "Free";
}
