namespace OutsideServices;

public enum ConsentStatus
{
    NotDetermined,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>A form that asks for consent to personalised advertising, where that is needed.</summary>
public interface IConsentForm
{
    /// <summary>One character for each purpose, '1' where the player has agreed.</summary>
    string PurposeConsent { get; }

    Action<ConsentStatus>? StatusChanged { get; set; }

    void Initialize(Action<ConsentStatus> onComplete);

    void ShowIfRequired();
}
