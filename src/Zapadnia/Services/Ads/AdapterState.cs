namespace Zapadnia.Services.Ads;

public enum AdapterState
{
    NotReady,
    Ready,
}
