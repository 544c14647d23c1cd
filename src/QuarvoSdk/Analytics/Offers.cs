/*
 * Names the kinds and states of offers, which AdsOffer and IapOffer send as text, so renaming a
 * member changes the data sent.
 */
namespace QuarvoSdk.Analytics;

public enum QuarvoAdsOfferTypes
{
    Button,
    Popup,
}

public enum QuarvoIapOfferTypes
{
    Popup,
}

public enum QuarvoOfferStates
{
    Shown,
    Accepted,
    Completed,
    Declined,
}
