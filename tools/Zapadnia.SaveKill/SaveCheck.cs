using SQLite;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.SaveKill;

/// <summary>
/// What a killed run left, as the next start sees it: the game opens the copy (recovering its log), then the
/// copy is checked page by page and the totals that must agree are printed on one line.
/// </summary>
internal static class SaveCheck
{
    public static void Run(string contentFolder, string dataFolder, TextWriter output)
    {
        string? problem;
        using (var host = ServiceHost.Start(contentFolder, dataFolder))
        {
            problem = SQL.Instance.SaveProblem;
            foreach (var line in host.Log.Lines) output.WriteLine($"log {line.Level} {line.Message}");
        }

        using var db = new SQLiteConnection(Path.Combine(dataFolder, "zapadnia.db"), SQLiteOpenFlags.ReadOnly);
        var integrity = string.Join(";", db.QueryScalars<string>("PRAGMA integrity_check;"));
        long Trophy(int id) => db.ExecuteScalar<long>("SELECT CurrentValue FROM Trophy WHERE Id = ?;", id);
        var money = db.ExecuteScalar<long>("SELECT Money FROM Settings WHERE Id = 1;");
        var setAside = Directory.GetFiles(dataFolder).Count(f => Path.GetFileName(f).Contains(".damaged-", StringComparison.Ordinal)
            || Path.GetFileName(f).Contains(".foreign-", StringComparison.Ordinal));
        output.WriteLine($"check integrity={integrity} money={money} t2={Trophy(2)} t3={Trophy(3)} t7={Trophy(7)} t8={Trophy(8)} t9={Trophy(9)} t5={Trophy(5)} t6={Trophy(6)} aside={setAside} problem={(problem is null ? "none" : "yes")}");
    }
}
