using Zapadnia;
using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;

var dataFolder = UserData.DefaultFolder(GameInfo.Title);
using var log = new FileLog(Path.Combine(dataFolder, "zapadnia.log"));
try
{
    using var host = new DesktopHost(new DesktopHostOptions
    {
        Title = GameInfo.Title,
        Screens = GameScreens.All(),
        ContentFolder = GameInfo.ContentFolder,
        DataFolder = dataFolder,
        Log = log,
        Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
    });
    host.Run();
    return 0;
}
catch (NoDisplayException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
