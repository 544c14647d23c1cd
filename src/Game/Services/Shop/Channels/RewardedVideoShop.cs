/*
 * Trades a rewarded video for an item. Buy only starts the video; the item is opened and the
 * outcome reported from OnVideoEnded, which the ads service calls with whether the reward was
 * earned.
 */
using static OurCode.PurchaseResult;

namespace OurCode;

/// <summary>Opens an item for a watched video.</summary>
public sealed class RewardedVideoShop : Shop
{
    public override CostType CostType => CostType.RewardedVideo;

    public override bool CanPurchase(BaseCostValue cost, BaseShopItem item) => true;

    public override void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback)
    {
        // Checked first, so that nobody watches a video for an item that is already open.
        if (item.IsOpen)
        {
            Report(PurchaseResultState.AlreadyPurchased);
        }
        else if (cost is AdsCostValue adsCost)
        {
            Shared<AdsService>.Get().ShowRewarded(adsCost.AdPlacement, OnVideoEnded);
        }

        void OnVideoEnded(bool isRewarded)
        {
            if (isRewarded)
            {
                item.Open(cost.OpenMethodType);
            }

            // A video that earned no reward leaves the item closed and reports Error, so the
            // player can try again.
            Report(isRewarded ? PurchaseResultState.OK : PurchaseResultState.Error);
        }

        void Report(PurchaseResultState state) => callback?.Invoke(new PurchaseResult(state, cost, item));
    }
}
