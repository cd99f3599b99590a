using System.Diagnostics;

namespace Zapadnia.Engine.Platform;

/// <summary>Hands web addresses, and pages shipped as local files, to the desktop's opener; anything else is refused.</summary>
public sealed class SystemBrowser : IBrowser
{
    private readonly ILog log;

    /// <summary>Reports refusals and failures to the log.</summary>
    public SystemBrowser(ILog log) => this.log = log;

    /// <inheritdoc />
    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || !(address.Scheme is "http" or "https" || IsLocalPage(address)))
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

    // A page the game ships (its privacy policy) opens from disk; only an existing .html file qualifies.
    private static bool IsLocalPage(Uri address) =>
        address.IsFile && address.LocalPath.EndsWith(".html", StringComparison.OrdinalIgnoreCase) && File.Exists(address.LocalPath);
}
