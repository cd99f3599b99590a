using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>Counting unseen categories, the refill, the two draws of a category offer and the seen flags.</summary>
public sealed class QuestionDrawTests
{
    [Theory]
    // Seen question ids of level 1; the default bank has 5 categories, category c holding ids 1c0 and 1c1.
    [InlineData(new int[0], 5)]
    [InlineData(new[] { 100 }, 5)]
    [InlineData(new[] { 100, 101 }, 4)]
    [InlineData(new[] { 100, 101, 110, 111 }, 3)]
    [InlineData(new[] { 100, 101, 110, 111, 120, 121, 130, 131, 140, 141 }, 0)]
    public void The_unseen_count_counts_categories_not_questions(int[] seen, int count)
    {
        using var game = TestGame.Start();
        foreach (var id in seen) game.Sql.SetSeen(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(count, game.Sql.GetUnSeenCategoryCount(1));
        Assert.Equal(5, game.Sql.GetUnSeenCategoryCount(2));
    }

    [Theory]
    // Categories of level 3 fully seen before the offer, and whether the offer refills level 3 first.
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void An_offer_refills_the_level_when_3_or_fewer_categories_are_left(int categoriesSeen, bool refilled)
    {
        using var game = TestGame.Start();
        for (var c = 0; c < categoriesSeen; c++)
            game.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Level = 3 AND Category = ?;", TestBanks.Categories[c].Key);
        game.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Level = 4;");

        var offer = RoundOrder.Offer(game.Sql, 3);

        Assert.NotEqual(offer.Primary[1], offer.Secondary[1]);
        Assert.Equal(refilled ? 10 : 10 - 2 * categoriesSeen, game.Scalar<int>("SELECT COUNT(*) FROM Questions_pl WHERE Level = 3 AND Seen = 0;"));
        // A refill of one level leaves the others as they are.
        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Questions_pl WHERE Level = 4 AND Seen = 0;"));
    }

    [Fact]
    public void The_second_draw_never_offers_the_first_draws_category()
    {
        // Level 1: one category with 30 questions beside one with a single question.
        using var game = TestGame.Start(TestBanks.WithLevelOne(30, 1));

        for (var i = 0; i < 200; i++)
        {
            var primary = game.Sql.GetPrimaryCategory(1);
            var secondary = game.Sql.GetSecondaryCategory(1, primary[1]);
            Assert.NotEqual(primary[1], secondary[1]);
        }
    }

    [Fact]
    public void Draws_pick_every_unseen_question_and_never_a_seen_one()
    {
        using var game = TestGame.Start(TestBanks.WithLevelOne(4, 4));
        game.Sql.SetSeen("1000");
        game.Sql.SetSeen("1101");

        var drawn = new HashSet<string>();
        for (var i = 0; i < 600; i++) drawn.Add(game.Sql.GetPrimaryCategory(1)[0]);

        Assert.Equal(6, drawn.Count);
        Assert.DoesNotContain("1000", drawn);
        Assert.DoesNotContain("1101", drawn);
        Assert.All(drawn, id => Assert.Equal(1, game.Sql.GetQuestion(id).Level));
    }

    [Fact]
    public void A_draw_gives_the_questions_id_category_key_and_shown_name()
    {
        using var game = TestGame.Start(TestBanks.WithLevelOne(0, 0, 1));

        Assert.Equal(["1200", "wiedza", "Wiedza Ogólna"], game.Sql.GetPrimaryCategory(1));
    }

    [Fact]
    public void Offering_marks_nothing_and_choosing_marks_only_the_chosen_question()
    {
        using var game = TestGame.Start();

        var offer = RoundOrder.Offer(game.Sql, 5);
        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Questions_pl WHERE Seen = 1;"));

        var question = game.Sql.GetQuestion(offer.Primary[0]);
        game.Sql.SetSeen(offer.Primary[0]);

        Assert.Equal([question.Id], game.Column<int>("SELECT Id FROM Questions_pl WHERE Seen = 1;"));
        Assert.Equal(1, game.Sql.GetQuestion(offer.Primary[0]).Seen);
        Assert.Equal(0, game.Sql.GetQuestion(offer.Secondary[0]).Seen);
    }

    [Fact]
    public void A_fetched_question_has_every_column()
    {
        using var game = TestGame.Start();

        var q = game.Sql.GetQuestion("311");

        Assert.Equal((311, "Pytanie 311?", "A311", "B311", "C311", "D311", "d", 3, "geografia", "Geografia", 0),
            (q.Id, q.Question, q.A, q.B, q.C, q.D, q.Answer, q.Level, q.Category, q.CategoryName, q.Seen));
    }

    [Theory]
    // Failures the callers never meet, kept as they are: the round order guarantees a candidate and a real id.
    [InlineData("999")]
    [InlineData("0")]
    public void Fetching_a_question_that_does_not_exist_fails(string id)
    {
        using var game = TestGame.Start();

        Assert.Throws<ArgumentOutOfRangeException>(() => game.Sql.GetQuestion(id));
    }

    [Fact]
    public void Drawing_with_no_candidate_fails()
    {
        using var game = TestGame.Start();
        game.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Level = 6;");

        Assert.Throws<ArgumentOutOfRangeException>(() => game.Sql.GetPrimaryCategory(6));
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Sql.GetSecondaryCategory(6, "geografia"));
    }

    [Fact]
    public void The_question_count_counts_every_question_and_0_on_an_empty_table()
    {
        using var game = TestGame.Start();
        Assert.Equal(80, game.Sql.GetQuestionsCount());

        game.Execute("DELETE FROM Questions_pl;");

        Assert.Equal(0, game.Sql.GetQuestionsCount());
        Assert.Equal(0, game.Sql.GetUnSeenCategoryCount(1));
    }

    [Theory]
    [InlineData("1 OR 1=1")]
    [InlineData("101; UPDATE Questions_pl SET Seen = 1")]
    [InlineData("-1")]
    public void A_question_id_is_bound_as_a_number_and_never_as_text(string id)
    {
        using var game = TestGame.Start();

        Assert.Throws<FormatException>(() => game.Sql.SetSeen(id));
        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Questions_pl WHERE Seen = 1;"));
    }
}
