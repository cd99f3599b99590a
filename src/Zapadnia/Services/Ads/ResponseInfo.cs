namespace Zapadnia.Services.Ads;

/// <summary>Where a loaded advert came from; its text form goes into the log.</summary>
public sealed record ResponseInfo(string ResponseId, string AdapterName)
{
    public override string ToString() => $"Response ID: {ResponseId}, Adapter: {AdapterName}";
}
