using SQLite;

namespace Zapadnia.Database.Model;

/// <summary>A row of the category picture table.</summary>
public class Category
{
    [PrimaryKey]
    public int Id { get; set; }

    public string? FileName { get; set; }

    public string? CategoryName { get; set; }
}
