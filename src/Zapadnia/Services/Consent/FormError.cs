namespace Zapadnia.Services.Consent;

/// <summary>A failure reported by the consent service, with a message for the log.</summary>
public sealed record FormError(int ErrorCode, string Message);
