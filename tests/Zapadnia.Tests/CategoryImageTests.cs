using Zapadnia.BankBuilder;
using Zapadnia.Database;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>Finding a category's picture row by its matching form, with the general picture as fallback.</summary>
public sealed class CategoryImageTests
{
    // Rows in table order: historiapolski, geografia, wiedzaogolna, naukaitechnika, sport.
    [Theory]
    [InlineData("Historia Polski", "historiapolski")]
    [InlineData("HISTORIA POLSKI", "historiapolski")]
    [InlineData("Wiedza Ogólna", "ogolne1")]
    [InlineData("wiedza ogolna", "ogolne1")]
    [InlineData("Nauka i technika", "nauka")]
    // Contained anywhere in the row's name: the first such row in table order wins.
    [InlineData("Polski", "historiapolski")]
    [InlineData("a", "historiapolski")]
    [InlineData("Technika", "nauka")]
    // An empty name matches every row.
    [InlineData("", "historiapolski")]
    // LIKE's own wildcards in the name act as wildcards.
    [InlineData("sp_rt", "sport")]
    [InlineData("geo%fia", "geografia")]
    [InlineData("Muzyka", "ogolne0")]
    [InlineData("Historia Świata", "ogolne0")]
    [InlineData("' OR '1'='1", "ogolne0")]
    public void A_name_finds_the_first_row_containing_its_matching_form(string name, string picture)
    {
        using var game = TestGame.Start();

        Assert.Equal(picture, game.Sql.GetCategoryImage(name));
    }

    [Fact]
    public void An_empty_picture_table_gives_the_general_picture()
    {
        using var game = TestGame.Start();
        game.Execute("DELETE FROM Category;");

        Assert.Equal("ogolne0", game.Sql.GetCategoryImage(""));
    }

    [Fact]
    public void Every_shipped_category_name_finds_its_own_picture()
    {
        using var game = TestGame.Start();

        foreach (var category in TestBanks.Categories)
            Assert.Equal(category.Picture, game.Sql.GetCategoryImage(game.Sql.GetQuestion($"1{Array.IndexOf(TestBanks.Categories, category)}0").CategoryName!));
        Assert.Equal(TestBanks.Categories.Select(c => MatchingForm.Of(c.Name)), game.Column<string>("SELECT CategoryName FROM Category ORDER BY Id;"));
    }
}
