using Zapadnia;
using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Startup;

var dataFolder = UserData.DefaultFolder(GameInfo.Title);
using var file = new FileLog(Path.Combine(dataFolder, "zapadnia.log"));
var log = new OneLineLog(file);
return CrashReport.Guard(log, () =>
{
    using var guard = StartupGuard.Acquire(dataFolder);
    if (guard.AnotherRunHoldsTheFolder)
    {
        log.Error("Another run of the game is using the data folder; this one exits without opening the save.");
        PlayerMessage.Show("Zapadnia jest już uruchomiona. Zamknij drugie okno gry i spróbuj ponownie.");
        return 3;
    }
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
});
