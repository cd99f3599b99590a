using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Tests;

/// <summary>The first screen as the game builds it: the database service comes up with it and the card reports what it holds.</summary>
public sealed class ProofScreenTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-proof-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_first_screen_opens_the_game_database_and_shows_its_questions()
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Screens = new Dictionary<int, Engine.Screens.IScreenLayout> { [0] = new Screens.ProofLayout() },
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = dataFolder,
        });
        host.Advance(0.5f);

        var count = SQL.Instance.GetQuestionsCount();
        Assert.True(count >= 1000, $"{count} questions");
        Assert.True(File.Exists(Path.Combine(dataFolder, "zapadnia.db")));
        var badge = host.Runtime.Find("database")!.Require<TextElement>().Text;
        Assert.Equal($"Baza pytań: {count} pytań · v.2.{count}", badge);

        // The service stays when the screen is built again.
        var service = SQL.Instance;
        host.Runtime.Screens.Load(0);
        host.Step();
        Assert.Same(service, SQL.Instance);
    }

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
    }
}
