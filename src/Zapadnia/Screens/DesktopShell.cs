using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Desktop;

namespace Zapadnia.Screens;

/// <summary>A screen with the desktop's resident controls put up beside it the first time it is built.</summary>
public sealed class DesktopShell(IScreenLayout inner) : IScreenLayout
{
    public IEnumerable<string> Preload => inner.Preload;

    public void Build(Runtime runtime)
    {
        inner.Build(runtime);
        DesktopControls.Install(runtime);
    }
}
