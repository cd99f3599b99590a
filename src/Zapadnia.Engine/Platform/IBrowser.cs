namespace Zapadnia.Engine.Platform;

/// <summary>Opens web addresses in the system's browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
