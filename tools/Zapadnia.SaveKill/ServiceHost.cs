using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.SaveKill;

/// <summary>The game's database service on a headless host over a content folder and a data folder, started as the game starts it.</summary>
internal static class ServiceHost
{
    public static HeadlessHost Start(string contentFolder, string dataFolder)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, IScreenLayout> { [0] = new ServiceLayout() },
            ContentFolder = contentFolder,
            DataFolder = dataFolder,
        });
        host.Step();
        return host;
    }

    private sealed class ServiceLayout : IScreenLayout
    {
        public void Build(Runtime runtime) => SQL.Create(runtime);
    }
}
