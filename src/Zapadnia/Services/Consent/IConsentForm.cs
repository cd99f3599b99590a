namespace Zapadnia.Services.Consent;

/// <summary>The consent form the player answers, shown over whatever screen is current.</summary>
public interface IConsentForm
{
    /// <summary>Opens the form; <paramref name="onChosen"/> runs on the main thread once the player has chosen.</summary>
    void Show(Action<ConsentChoice> onChosen);
}
