namespace Zapadnia.Services.Ads;

/// <summary>An advert request; the game asks with the default one.</summary>
public sealed class AdRequest;
