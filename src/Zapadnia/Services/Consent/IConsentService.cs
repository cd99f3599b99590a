namespace Zapadnia.Services.Consent;

/// <summary>The consent service: the player's privacy choice, its forms and whether adverts may be requested.</summary>
public interface IConsentService
{
    /// <summary>Refreshes the consent information; the answer carries an error or none.</summary>
    void Update(ConsentRequestParameters request, Action<FormError?> onUpdated);

    /// <summary>Whether adverts may be requested now.</summary>
    bool CanRequestAds { get; }

    ConsentStatus ConsentStatus { get; }

    /// <summary>Shows the consent form when consent is required, else answers at once.</summary>
    void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed);

    /// <summary>Shows the privacy-options form; answers when the player has closed it.</summary>
    void ShowPrivacyOptionsForm(Action<FormError?> onDismissed);
}
