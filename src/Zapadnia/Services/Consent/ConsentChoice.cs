namespace Zapadnia.Services.Consent;

/// <summary>What the player answered on the consent form.</summary>
public enum ConsentChoice
{
    Agreed,
    Declined,
}
