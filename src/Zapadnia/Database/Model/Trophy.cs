using SQLite;

namespace Zapadnia.Database.Model;

/// <summary>A trophy row.</summary>
public class Trophy
{
    [PrimaryKey]
    public int Id { get; set; }

    public int Enabled { get; set; }

    public int CurrentValue { get; set; }

    public int MaxValue { get; set; }

    public int New { get; set; }
}
