namespace Zapadnia.Scripts.Boot;

public sealed partial class BootScene
{
    /// <summary>Shows the privacy-options form; asked for by the menu.</summary>
    public void UpdateConsentForm() => _consentController.ShowPrivacyOptionsForm(OnPrivacyFormAnswered);

    private void InitializeAdsConsent()
    {
        Runtime.Log.Info("The ad service is gathering consent.");
        _consentController.GatherConsent(OnConsentAnswered);
    }

    private void OnConsentAnswered(string? error)
    {
        if (error is not null) Runtime.Log.Error("Failed to gather consent with error: " + error);
        else Runtime.Log.Info("Ad consent updated, consent status: " + services.Consent.ConsentStatus);
        if (_consentController.CanRequestAds) InitializeAds();
    }

    private void OnPrivacyFormAnswered(string? error)
    {
        if (error is not null) Runtime.Log.Error("Failed to show consent privacy form with error: " + error);
        else Runtime.Log.Info("Privacy form opened successfully.");
    }
}
