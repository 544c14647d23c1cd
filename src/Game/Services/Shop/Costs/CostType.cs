namespace OurCode;

/// <summary>What an item is paid with; chooses the shop that sells it.</summary>
public enum CostType
{
    Coins = 0,
    Gems = 1,
    RewardedVideo = 2,
    Tickets = 4,
    Free = 5,
}

/// <summary>How an item came to be opened.</summary>
public enum OpenItemMethodType
{
    Free = 0,
    RewardedVideo = 1,
    SoftMoney = 2,
    HardMoney = 3,
}
