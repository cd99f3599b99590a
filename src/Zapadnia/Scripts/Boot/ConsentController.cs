using Zapadnia.Engine.Core;
using Zapadnia.Services.Consent;

namespace Zapadnia.Scripts.Boot;

/// <summary>The thin layer over the consent service that the boot component asks; it keeps no state between calls.</summary>
public sealed class ConsentController : Component
{
    /// <summary>Set by the boot screen's layout.</summary>
    public IConsentService consent = null!;

    /// <summary>Whether the consent service allows adverts at this moment.</summary>
    public bool CanRequestAds => consent.CanRequestAds;

    /// <summary>Refreshes consent and shows the consent form when one is required; <paramref name="onComplete"/> gets an error message or none, once.</summary>
    public void GatherConsent(Action<string?> onComplete)
    {
        Runtime.Log.Info("Gathering consent.");
        var request = new ConsentRequestParameters(
            TagForUnderAgeOfConsent: false,
            new ConsentDebugSettings(DebugGeography.Disabled, []));
        consent.Update(request, updateError =>
        {
            if (updateError is not null)
            {
                onComplete(updateError.Message);
                return;
            }
            if (consent.CanRequestAds)
            {
                onComplete(null);
                return;
            }
            consent.LoadAndShowConsentFormIfRequired(formError => onComplete(formError?.Message));
        });
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Runtime.Log.Info("Showing privacy options form.");
        consent.ShowPrivacyOptionsForm(formError => onComplete(formError?.Message));
    }
}
