using Zapadnia.Scripts.Boot;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>The settings row: getters, the fixed list of settable columns, the money total and the language.</summary>
public sealed class SettingsTests
{
    private const string Row = "SELECT Version || ',' || IsSound || ',' || IsTutorial || ',' || IsDescending || ',' || IsPause || ',' || Money || ',' || Language FROM Settings WHERE Id = 1;";

    [Fact]
    public void The_getters_read_the_shipped_settings_row()
    {
        using var game = TestGame.Start();

        Assert.Equal(2, game.Sql.GetVersion());
        Assert.True(game.Sql.GetSound());
        Assert.Equal(1, game.Sql.GetTutorial());
        Assert.Equal(1, game.Sql.GetDescending());
        Assert.Equal(1, game.Sql.GetPause());
        Assert.Equal(0, game.Sql.GetMoney());
        Assert.Equal("pl", game.Sql.GetLanguage());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Sound_is_on_only_for_1(int stored, bool on)
    {
        using var game = TestGame.Start();
        game.Execute("UPDATE Settings SET IsSound = ? WHERE Id = 1;", stored);

        Assert.Equal(on, game.Sql.GetSound());
    }

    [Theory]
    [InlineData("IsDescending", 0, "2,1,1,0,1,0,pl")]
    [InlineData("IsPause", 0, "2,1,1,1,0,0,pl")]
    [InlineData("IsTutorial", 0, "2,1,0,1,1,0,pl")]
    [InlineData("IsPause", 7, "2,1,1,1,7,0,pl")]
    public void SetValue_writes_only_the_named_setting(string param, int value, string row)
    {
        using var game = TestGame.Start();

        game.Sql.SetValue(param, value);

        Assert.Equal(row, game.Scalar<string>(Row));
        Assert.Equal(value, param switch
        {
            "IsDescending" => game.Sql.GetDescending(),
            "IsPause" => game.Sql.GetPause(),
            _ => game.Sql.GetTutorial(),
        });
    }

    [Theory]
    [InlineData("IsSound")]
    [InlineData("Money")]
    [InlineData("Version")]
    [InlineData("Language")]
    [InlineData("Id")]
    [InlineData("ispause")]
    [InlineData(" IsPause")]
    [InlineData("")]
    [InlineData("IsPause = 0, Money = 999999999 WHERE Id = 1; --")]
    [InlineData("Money = 5; DROP TABLE Trophy; --")]
    public void SetValue_with_any_other_name_writes_nothing(string param)
    {
        using var game = TestGame.Start();
        var before = game.Scalar<string>(Row);

        game.Sql.SetValue(param, 0);

        Assert.Equal(before, game.Scalar<string>(Row));
        Assert.Equal(12, game.Sql.GetTrophy().Count);
    }

    [Theory]
    [InlineData(0, new[] { 100_000, 100_000 }, 200_000)]
    [InlineData(0, new[] { 1_000_000 }, 1_000_000)]
    [InlineData(2_147_000_000, new[] { 400_000 }, 2_147_400_000)]
    // Past the largest total a 32-bit field holds, the total stops there instead of wrapping to a negative number.
    [InlineData(2_147_000_000, new[] { 500_000 }, int.MaxValue)]
    [InlineData(2_147_000_000, new[] { 1_000_000, 1_000_000 }, int.MaxValue)]
    [InlineData(int.MaxValue, new[] { 100_000 }, int.MaxValue)]
    public void SetMoney_adds_to_the_total(int start, int[] wins, int total)
    {
        using var game = TestGame.Start();
        game.Execute("UPDATE Settings SET Money = ? WHERE Id = 1;", start);

        foreach (var win in wins) game.Sql.SetMoney(win);

        Assert.Equal(total, game.Sql.GetMoney());
        Assert.Equal(total, game.Scalar<long>("SELECT Money FROM Settings WHERE Id = 1;"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pl'); UPDATE Settings SET Money = 1; --")]
    [InlineData("")]
    public void The_language_is_stored_as_given(string language)
    {
        using var game = TestGame.Start();

        game.Sql.SetLanguage(language);

        Assert.Equal(language, game.Sql.GetLanguage());
        Assert.Equal(0, game.Sql.GetMoney());
    }

    [Fact]
    public void Settings_are_read_afresh_at_each_use()
    {
        using var game = TestGame.Start();
        Assert.Equal(1, game.Sql.GetDescending());

        game.Execute("UPDATE Settings SET IsDescending = 0 WHERE Id = 1;");

        Assert.Equal(0, game.Sql.GetDescending());
    }

    [Theory]
    [InlineData("Wiedza Ogólna", "wiedzaogolna")]
    [InlineData("Historia Polski", "historiapolski")]
    [InlineData("Ł", "l")]
    [InlineData("Ż", "z")]
    [InlineData("ĄĆĘŁŃÓŚŹŻ", "acelnoszz")]
    [InlineData("zażółć gęślą jaźń", "zazolcgeslajazn")]
    [InlineData("Sport 2.0: Ü-ber_100%", "sport2.0:ü-ber_100%")]
    [InlineData("a\tb", "a\tb")]
    [InlineData("", "")]
    public void ReplacePolishSigns_lower_cases_strips_polish_diacritics_and_blanks(string input, string form)
    {
        Assert.Equal(form, SQL.ReplacePolishSigns(input));
    }
}
