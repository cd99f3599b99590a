using SQLite;

namespace Zapadnia.Database.Model;

/// <summary>A question row.</summary>
public class Questions_pl
{
    [PrimaryKey]
    public int Id { get; set; }

    public string? Question { get; set; }

    public string? A { get; set; }

    public string? B { get; set; }

    public string? C { get; set; }

    public string? D { get; set; }

    public string? Answer { get; set; }

    public int Level { get; set; }

    public string? Category { get; set; }

    public string? CategoryName { get; set; }

    public int Seen { get; set; }
}
