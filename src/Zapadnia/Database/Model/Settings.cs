using SQLite;

namespace Zapadnia.Database.Model;

/// <summary>The settings row.</summary>
public class Settings
{
    [PrimaryKey]
    public int Id { get; set; }

    public int Version { get; set; }

    public int IsSound { get; set; }

    public int IsTutorial { get; set; }

    public int IsDescending { get; set; }

    public int IsPause { get; set; }

    public int Money { get; set; }

    public string? Language { get; set; }
}
