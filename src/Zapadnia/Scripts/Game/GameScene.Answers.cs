using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game.Rules;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Game;

/// <summary>The chosen question on screen: its texts, the correct trapdoor and the wrong ones in opening order.</summary>
public sealed partial class GameScene
{
    /// <summary>Paints a category button: its name and the category's picture (the general one when none exists).</summary>
    public void SetCategoryImage(Button button, string name)
    {
        var label = button.Object.GetInChildren<TextElement>();
        if (label is not null) label.Text = name;
        var resources = Runtime.Resources;
        var picture = resources.LoadPicture(Art.Category(Db.GetCategoryImage(name))) ?? resources.LoadPicture(Art.CategoryFallback);
        var face = button.Object.Find(CategoryFaceName)?.Get<Image>() ?? button.Image;
        if (face is not null) face.Picture = picture;
    }

    /// <summary>The child of a category button that shows the category's picture.</summary>
    public const string CategoryFaceName = "picture";

    /// <summary>Fills the question and the answers in play, and sets the correct and the wrong trapdoors.</summary>
    public void SetTextViews(int categoryId)
    {
        var q = Db.GetQuestion(categoryIds[categoryId]!);
        txtQuestion.Text = q.Question ?? "";
        string a = q.A ?? "", b = q.B ?? "", c = q.C ?? "", d = q.D ?? "";
        var correct = AnswerToString(q.Answer, a, b, c, d);
        var laid = AnswerLayout.Lay(Db.GetDescending() == 1, level, q.Answer, a, b, c, d, ShuffleMe);
        for (var i = 0; i < laid.Count; i++) txtAnswer[i].Text = laid[i];
        answer = AnswerLayout.CorrectPosition(laid, correct);
        SetBanks(answer);
    }

    /// <summary>The trapdoors in play and the wrong ones among them, shuffled into the order they open.</summary>
    public void SetBanks(int a)
    {
        banksCount = AnswerLayout.BanksInPlay(Db.GetDescending() == 1, level);
        emptyBanks = AnswerLayout.WrongBanks(banksCount, a);
        ShuffleMe(emptyBanks);
    }

    public static int AnswerToInt(string? letter) => AnswerLayout.AnswerToInt(letter);

    public static string AnswerToString(string? letter, string a, string b, string c, string d) =>
        AnswerLayout.AnswerToString(letter, a, b, c, d);

    /// <summary>Shuffles any list in place with the host's random source, so a seeded test sees the same game.</summary>
    public void ShuffleMe<T>(List<T> list) => Shuffle.InPlace(list, Runtime.Random);
}
