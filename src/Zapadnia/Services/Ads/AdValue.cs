namespace Zapadnia.Services.Ads;

/// <summary>What an advert earned: an amount in the currency's smallest units and the currency code.</summary>
public sealed record AdValue(long Value, string CurrencyCode);
