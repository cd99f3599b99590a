using Zapadnia;
using Zapadnia.Desktop;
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
        var settings = new DesktopSettingsFile(dataFolder, log);
        var saved = settings.Load();
        var keeper = new WindowKeeper(settings, saved);
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Placement = displays => WindowPlacement.Restore(saved, displays),
            StartFullScreen = saved.FullScreen,
            Title = GameInfo.Title,
            Screens = GameScreens.All(),
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = dataFolder,
            Log = log,
            Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
            AfterDraw = h => keeper.Note(h.WindowedBounds, h.Runtime.Window.IsFullScreen, h.Runtime.Clock.UnscaledTime),
        });
        host.Run();
        keeper.Save();
        return 0;
    }
    catch (NoDisplayException e)
    {
        Console.Error.WriteLine(e.Message);
        return 2;
    }
});
