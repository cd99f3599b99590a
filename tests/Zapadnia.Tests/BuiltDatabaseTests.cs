using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>The database the game's build makes from the real question bank, through the service.</summary>
public sealed class BuiltDatabaseTests
{
    [Fact]
    public void The_built_database_serves_every_level_and_every_category_finds_its_own_picture()
    {
        using var game = TestGame.PrepareBuilt();
        game.Launch();

        Assert.NotEqual(1, game.Sql.GetVersion());
        Assert.True(game.Sql.GetQuestionsCount() > 0);
        Assert.Equal(12, game.Sql.GetTrophy().Count);
        for (var level = 1; level <= 8; level++)
        {
            Assert.True(game.Sql.GetUnSeenCategoryCount(level) >= 2, $"level {level}");
            var (primary, secondary) = RoundOrder.Offer(game.Sql, level);
            Assert.NotEqual(primary[1], secondary[1]);
        }

        var shown = game.Column<string>("SELECT DISTINCT CategoryName FROM Questions_pl;");
        var pictures = game.Column<string>("SELECT FileName FROM Category;");
        foreach (var name in shown)
        {
            var picture = game.Sql.GetCategoryImage(name);
            Assert.Contains(picture, pictures);
            Assert.Equal(1, game.Scalar<int>("SELECT COUNT(*) FROM Category WHERE FileName = ? AND CategoryName = ?;", picture, Zapadnia.Scripts.Boot.SQL.ReplacePolishSigns(name)));
        }
        Assert.Empty(game.Host.Log.Lines);
    }
}
