namespace Zapadnia.Services.Consent;

/// <summary>
/// Consent kept on this computer: the choice lives in the <see cref="ConsentStore"/>, the forms are the
/// game's own. Consent is required until a choice is stored; adverts may be requested once the player agreed.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    private const int StoreError = 1;
    private const int NotUpdatedError = 2;

    private readonly ConsentStore store;
    private readonly IConsentForm form;
    private readonly AnswerDelivery delivery;
    private ConsentChoice? choice;

    public LocalConsentService(ConsentStore store, IConsentForm form, AnswerDelivery delivery)
    {
        this.store = store;
        this.form = form;
        this.delivery = delivery;
        // What an earlier launch stored counts from the start, before this launch's update has answered.
        choice = TryLoad(out _);
    }

    public bool CanRequestAds => choice == ConsentChoice.Agreed;

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public void Update(ConsentRequestParameters request, Action<FormError?> onUpdated)
    {
        var stored = TryLoad(out var error);
        if (error is null)
        {
            choice = stored;
            ConsentStatus = stored is null ? ConsentStatus.Required : ConsentStatus.Obtained;
        }
        delivery.Deliver(() => onUpdated(error));
    }

    public void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed)
    {
        switch (ConsentStatus)
        {
            case ConsentStatus.Required:
                form.Show(chosen => Store(chosen, onDismissed));
                break;
            case ConsentStatus.Unknown:
                delivery.Deliver(() => onDismissed(new FormError(NotUpdatedError, "Consent information has not been updated.")));
                break;
            default:
                delivery.Deliver(() => onDismissed(null));
                break;
        }
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> onDismissed) => form.Show(chosen => Store(chosen, onDismissed));

    private void Store(ConsentChoice chosen, Action<FormError?> onDismissed)
    {
        FormError? error = null;
        try
        {
            store.Save(chosen);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = new FormError(StoreError, "Could not store the consent choice: " + e.Message);
        }
        // The choice holds for this launch even when the disk refused it; the next launch asks again.
        choice = chosen;
        ConsentStatus = ConsentStatus.Obtained;
        delivery.Deliver(() => onDismissed(error));
    }

    private ConsentChoice? TryLoad(out FormError? error)
    {
        error = null;
        try
        {
            return store.Load();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = new FormError(StoreError, "Could not read the stored consent choice: " + e.Message);
            return null;
        }
    }
}
