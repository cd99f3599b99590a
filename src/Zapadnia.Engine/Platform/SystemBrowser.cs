using System.Diagnostics;

namespace Zapadnia.Engine.Platform;

/// <summary>Hands http and https addresses to the desktop's opener; anything else is refused.</summary>
public sealed class SystemBrowser : IBrowser
{
    private readonly ILog log;

    /// <summary>Reports refusals and failures to the log.</summary>
    public SystemBrowser(ILog log) => this.log = log;

    /// <inheritdoc />
    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            log.Error("Refused to open a non-web address.");
            return;
        }
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) start.ArgumentList.Add(address.AbsoluteUri);
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error("Could not open the web browser: " + e.Message);
        }
    }
}
