namespace Zapadnia.Services.Ads;

public sealed record AdapterStatus(AdapterState InitializationState, string Description);
