using Zapadnia.Services.Consent;

namespace Zapadnia.Tests.Support.Services;

/// <summary>A consent service whose answers the test gives, whenever it likes; until then nothing answers.</summary>
internal sealed class ScriptedConsent(ServiceCalls calls) : IConsentService
{
    private readonly Queue<Action<FormError?>> updates = new();
    private readonly Queue<Action<FormError?>> forms = new();
    private readonly Queue<Action<FormError?>> privacyForms = new();

    public bool CanRequestAds { get; set; }
    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Unknown;
    public ConsentRequestParameters? LastRequest { get; private set; }

    public void Update(ConsentRequestParameters request, Action<FormError?> onUpdated)
    {
        calls.Add("consent.Update");
        LastRequest = request;
        updates.Enqueue(onUpdated);
    }

    public void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed)
    {
        calls.Add("consent.LoadAndShowConsentFormIfRequired");
        forms.Enqueue(onDismissed);
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> onDismissed)
    {
        calls.Add("consent.ShowPrivacyOptionsForm");
        privacyForms.Enqueue(onDismissed);
    }

    /// <summary>Answers the oldest consent update; status and the advert flag change first, as the service would have them.</summary>
    public void AnswerUpdate(string? error = null, ConsentStatus? status = null, bool? canRequestAds = null)
    {
        Apply(status, canRequestAds);
        updates.Dequeue()(Error(error));
    }

    public void AnswerForm(string? error = null, ConsentStatus? status = null, bool? canRequestAds = null)
    {
        Apply(status, canRequestAds);
        forms.Dequeue()(Error(error));
    }

    public void AnswerPrivacyForm(string? error = null) => privacyForms.Dequeue()(Error(error));

    private void Apply(ConsentStatus? status, bool? canRequestAds)
    {
        if (status is { } s) ConsentStatus = s;
        if (canRequestAds is { } can) CanRequestAds = can;
    }

    private static FormError? Error(string? message) => message is null ? null : new FormError(7, message);
}
