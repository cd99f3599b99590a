namespace Zapadnia.Services.Consent;

public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}
