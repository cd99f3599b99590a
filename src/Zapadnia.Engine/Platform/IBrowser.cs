namespace Zapadnia.Engine.Platform;

/// <summary>Opens web addresses in the system's browser.</summary>
public interface IBrowser
{
    /// <summary>Opens the address; a refused or failed one is logged, never thrown.</summary>
    void Open(Uri address);
}
