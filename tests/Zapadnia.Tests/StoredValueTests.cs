using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>Integers stored beyond int32 (by another tool, or by many wins) are read back clamped, never wrapped.</summary>
public sealed class StoredValueTests
{
    [Theory]
    [InlineData("5000000000", int.MaxValue)]
    [InlineData("9223372036854775807", int.MaxValue)]
    [InlineData("-5000000000", int.MinValue)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("123", 123)]
    public void The_money_total_and_trophy_values_read_back_clamped(string stored, int read)
    {
        using var game = TestGame.Start();
        game.Quit();
        game.Execute($"UPDATE Settings SET Money = {stored}, IsPause = {stored} WHERE Id = 1;");
        game.Execute($"UPDATE Trophy SET CurrentValue = {stored}, New = {stored} WHERE Id = 4;");

        game.Launch();

        Assert.Equal(read, game.Sql.GetMoney());
        Assert.Equal(read, game.Sql.GetPause());
        var trophy = game.Sql.GetTrophy()[3];
        Assert.Equal((read, read), (trophy.CurrentValue, trophy.New));
    }

    [Fact]
    public void Money_and_trophy_progress_stop_at_the_int32_limit_and_the_trophy_is_still_earned()
    {
        using var game = TestGame.Start();
        game.Execute("UPDATE Settings SET Money = 9223372036854775807 WHERE Id = 1;");
        game.Execute("UPDATE Trophy SET MaxValue = 2147483647 WHERE Id = 2;");

        game.Sql.SetMoney(1_000_000);
        game.Sql.SetValueTrophy(2, int.MaxValue, increment: true);
        game.Sql.SetValueTrophy(2, int.MaxValue, increment: true);
        game.Sql.CheckNewTrophy();

        Assert.Equal(int.MaxValue, game.Sql.GetMoney());
        Assert.Equal(int.MaxValue, game.Scalar<long>("SELECT Money FROM Settings WHERE Id = 1;"));
        Assert.Equal(int.MaxValue, game.Scalar<long>("SELECT CurrentValue FROM Trophy WHERE Id = 2;"));
        Assert.Equal((1, 1), (game.Sql.GetTrophy()[1].Enabled, game.Sql.GetTrophy()[1].New));

        // From the limit a negative step still comes down.
        game.Sql.SetValueTrophy(2, -7, increment: true);
        Assert.Equal(int.MaxValue - 7, game.Sql.GetTrophy()[1].CurrentValue);
    }
}
