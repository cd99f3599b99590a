namespace Zapadnia.Services.Ads;

/// <summary>A load or full-screen failure of the ad network; its text form goes into the log.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
