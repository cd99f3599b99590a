namespace Zapadnia.Services.Ads;

/// <summary>What the ad network answers to its initialisation: the status of each adapter, in the network's order, when it reports them.</summary>
public sealed record InitializationStatus(IReadOnlyList<KeyValuePair<string, AdapterStatus>>? AdapterStatusMap);
