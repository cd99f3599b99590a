using Zapadnia.Engine.Screens;
using Zapadnia.Screens;
using Zapadnia.Screens.Boot;
using Zapadnia.Services;
using Zapadnia.Screens.Game;
using Zapadnia.Screens.Menu;

namespace Zapadnia;

/// <summary>The game's screens by index.</summary>
public static class GameScreens
{
    public const int Boot = 0;
    public const int Menu = 1;
    public const int Game = 2;

    /// <summary>The screens, with the outside services the boot screen starts (the desktop's own when none are given).</summary>
    public static IReadOnlyDictionary<int, IScreenLayout> All(ServicesFactory? services = null) => new Dictionary<int, IScreenLayout>
    {
        [Boot] = new DesktopShell(new BootLayout(services ?? DesktopServices.Create)),
        [Menu] = new MenuLayout(),
        [Game] = new GameLayout(),
    };
}
