using System.Globalization;
using Zapadnia.Database;
using Zapadnia.Database.Model;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Data;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Boot;

/// <summary>
/// The database service: the only code that talks to the game's database. One instance lives for the
/// whole run; every statement reads or writes the database afresh and nothing is cached.
/// </summary>
public sealed class SQL : Component
{
    private static SQL? _instance;

    /// <summary>Set by the screen's layout before the component is created.</summary>
    public DatabaseManager dbManager = null!;

    public static SQL Instance =>
        SingleInstance.Live(_instance) ?? throw new InvalidOperationException("The database service has not been created.");

    /// <summary>
    /// Null while the player's progress reaches the disk; otherwise a sentence in Polish saying why it does not
    /// (the save is in use by another program, read-only, or the disk refused a write). The game goes on either way.
    /// </summary>
    public string? SaveProblem => dbManager.SaveProblem is { } problem ? SaveProblemText.Of(problem.Kind) : null;

    /// <summary>
    /// Puts the service on the screen being built (a root object that the layout need not keep), with the banner
    /// that shows <see cref="SaveProblem"/> on every screen.
    /// </summary>
    public static SQL Create(Runtime runtime, DatabaseManager manager)
    {
        var sql = runtime.CreateObject("SQL").Add(new SQL { dbManager = manager });
        SaveNoticeLayout.Create(runtime, sql);
        return sql;
    }

    /// <summary>The same, over the game's own database files (content folder and data folder of the runtime).</summary>
    public static SQL Create(Runtime runtime) => Create(runtime, GameDatabase.CreateManager(runtime));

    protected override void OnCreated()
    {
        if (!SingleInstance.Claim(ref _instance, this)) return;
        Object.KeepAcrossScreens();
        UpdateDB();
    }

    protected override void OnDestroyed()
    {
        // Releases the file at the end of the run; a second service that removed itself leaves the first one's database alone.
        if (ReferenceEquals(_instance, this)) dbManager.Close();
    }

    /// <summary>
    /// Runs the writes of one game event (a confirmation, a win) as one transaction, so a crash keeps all of
    /// them or none. Calls made inside join the outer one; an exception rolls everything back and is rethrown.
    /// </summary>
    public void InTransaction(Action writes) => dbManager.InTransaction(writes);

    // ---- Settings ----

    public int GetVersion() => dbManager.Query<Settings>($"SELECT {Int32("Version")} FROM Settings WHERE Id = 1;")[0].Version;

    /// <summary>Sound on or off, as the desktop's M key and the settings panel switch it.</summary>
    public void SetSound(bool on) => dbManager.Execute("UPDATE Settings SET IsSound = ? WHERE Id = 1;", on ? 1 : 0);

    public bool GetSound() => dbManager.Query<Settings>($"SELECT {Int32("IsSound")} FROM Settings WHERE Id = 1;")[0].IsSound == 1;

    public string? GetLanguage() => dbManager.Query<Settings>("SELECT Language FROM Settings WHERE Id = 1;")[0].Language;

    public int GetMoney() => dbManager.Query<Settings>($"SELECT {Int32("Money")} FROM Settings WHERE Id = 1;")[0].Money;

    public int GetTutorial() => dbManager.Query<Settings>($"SELECT {Int32("IsTutorial")} FROM Settings WHERE Id = 1;")[0].IsTutorial;

    public int GetDescending() => dbManager.Query<Settings>($"SELECT {Int32("IsDescending")} FROM Settings WHERE Id = 1;")[0].IsDescending;

    public int GetPause() => dbManager.Query<Settings>($"SELECT {Int32("IsPause")} FROM Settings WHERE Id = 1;")[0].IsPause;

    /// <summary>Writes one of the settings the game changes; any other name writes nothing.</summary>
    public void SetValue(string param, int value)
    {
        // The column comes from this fixed list, never from the caller's text.
        var statement = param switch
        {
            "IsDescending" => "UPDATE Settings SET IsDescending = ? WHERE Id = 1;",
            "IsPause" => "UPDATE Settings SET IsPause = ? WHERE Id = 1;",
            "IsTutorial" => "UPDATE Settings SET IsTutorial = ? WHERE Id = 1;",
            _ => null,
        };
        if (statement is not null) dbManager.Execute(statement, value);
    }

    /// <summary>Adds to the money total in the database itself; the total stops at the limits of int32, where it is read back as.</summary>
    public void SetMoney(int value) =>
        dbManager.Execute($"UPDATE Settings SET Money = {Clamped("CAST(Money AS INTEGER) + ?")} WHERE Id = 1;", value);

    public void SetLanguage(string value) => dbManager.Execute("UPDATE Settings SET Language = ? WHERE Id = 1;", value);

    /// <summary>The working copy is replaced by the shipped file the next time the database is opened anew.</summary>
    public void ResetDatabase() => dbManager.Overwrite = true;

    /// <summary>The matching form of a category name: lower case, Polish letters without diacritics, no blanks.</summary>
    public static string ReplacePolishSigns(string input) => MatchingForm.Of(input);

    // ---- Questions and categories ----

    public int GetUnSeenCategoryCount(int level)
    {
        var rows = dbManager.Query<Questions_pl>("SELECT COUNT(DISTINCT Category) AS Id FROM Questions_pl WHERE Seen = 0 AND Level = ?;", level);
        return rows.Count == 0 ? 0 : rows[0].Id;
    }

    // Rows already unseen are left alone rather than rewritten: the same result for a fraction of the writing.
    public void ResetSeen(int level) => dbManager.Execute("UPDATE Questions_pl SET Seen = 0 WHERE Level = ? AND Seen <> 0;", level);

    /// <summary>A random unseen question of the level: its id, category key and category name.</summary>
    public string[] GetPrimaryCategory(int level) =>
        DrawResult(dbManager.Query<Questions_pl>(
            "SELECT Id, Category, CategoryName FROM Questions_pl WHERE Seen = 0 AND Level = ? ORDER BY RANDOM() LIMIT 1;",
            level)[0]);

    /// <summary>As <see cref="GetPrimaryCategory"/>, from another category key than the first draw's.</summary>
    public string[] GetSecondaryCategory(int level, string primaryCategory) =>
        DrawResult(dbManager.Query<Questions_pl>(
            "SELECT Id, Category, CategoryName FROM Questions_pl WHERE Seen = 0 AND Level = ? AND Category <> ? ORDER BY RANDOM() LIMIT 1;",
            level, primaryCategory)[0]);

    /// <summary>The picture name of the first category row whose name contains the matching form of <paramref name="name"/>.</summary>
    public string GetCategoryImage(string name)
    {
        var rows = dbManager.Query<Category>(
            "SELECT FileName FROM Category WHERE CategoryName LIKE ? ORDER BY Id LIMIT 1;",
            "%" + ReplacePolishSigns(name) + "%");
        return rows.Count == 0 ? "ogolne0" : rows[0].FileName ?? "";
    }

    public Questions_pl GetQuestion(string id) =>
        dbManager.Query<Questions_pl>(QuestionColumns + " WHERE Id = ?;", ParseId(id))[0];

    public void SetSeen(string id) => dbManager.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Id = ?;", ParseId(id));

    public int GetQuestionsCount()
    {
        var rows = dbManager.Query<Questions_pl>("SELECT COUNT(Id) as Id FROM Questions_pl");
        return rows.Count == 0 ? 0 : rows[0].Id;
    }

    // ---- Trophies ----

    /// <summary>Sets or adds to a trophy's progress; added progress stops at the limits of int32, like the money total.</summary>
    public void SetValueTrophy(int id, int value, bool increment)
    {
        if (increment)
            dbManager.Execute($"UPDATE Trophy SET CurrentValue = {Clamped("CAST(CurrentValue AS INTEGER) + ?")} WHERE Id = ?;", value, id);
        else
            dbManager.Execute("UPDATE Trophy SET CurrentValue = ? WHERE Id = ?;", value, id);
    }

    /// <summary>Earns every trophy not yet earned whose progress has reached its goal.</summary>
    public void CheckNewTrophy()
    {
        foreach (var trophy in dbManager.Query<Trophy>(TrophyColumns + " WHERE Enabled = 0"))
            if (trophy.CurrentValue >= trophy.MaxValue) SetNewTrophy(trophy.Id);
    }

    public void SetNewTrophy(int id) => dbManager.Execute("UPDATE Trophy SET New = 1, Enabled = 1 WHERE Id = ?;", id);

    /// <summary>All twelve trophies in id order; the trophy panel draws the k-th in its k-th slot.</summary>
    public List<Trophy> GetTrophy() => dbManager.Query<Trophy>(TrophyColumns + " ORDER BY Id");

    public int GetNewTrophyCount() => dbManager.Query<Trophy>("SELECT New FROM Trophy WHERE New = 1").Count;

    public int GetEnabledTrophyCount() => dbManager.Query<Trophy>("SELECT Enabled FROM Trophy WHERE Enabled = 1").Count;

    public void ResetNew() => dbManager.Execute("UPDATE Trophy SET New = 0");

    // A working copy still marked with data version 1 is replaced by the shipped file, with the player's progress
    // carried over. The manager already does this when it opens a copy on disk; a run that cannot save meets it here.
    private void UpdateDB()
    {
        if (GetVersion() != 1) return;
        dbManager.ReplaceKeepingProgress("had data version 1");
    }

    // Stored integers may lie outside int32 (another tool, an old total); they are read back clamped, never wrapped.
    private static string Int32(string column) => $"{Clamped($"CAST({column} AS INTEGER)")} AS {column}";

    private static string Clamped(string expression) => $"MAX(MIN({expression}, 2147483647), -2147483648)";

    private static readonly string QuestionColumns =
        $"SELECT Id, Question, A, B, C, D, Answer, {Int32("Level")}, Category, CategoryName, {Int32("Seen")} FROM Questions_pl";

    private static readonly string TrophyColumns =
        $"SELECT Id, {Int32("Enabled")}, {Int32("CurrentValue")}, {Int32("MaxValue")}, {Int32("New")} FROM Trophy";

    private static string[] DrawResult(Questions_pl row) =>
        [row.Id.ToString(CultureInfo.InvariantCulture), row.Category ?? "", row.CategoryName ?? ""];

    private static int ParseId(string id) => int.Parse(id, NumberStyles.None, CultureInfo.InvariantCulture);
}
