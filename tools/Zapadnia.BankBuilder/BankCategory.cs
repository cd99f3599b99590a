namespace Zapadnia.BankBuilder;

/// <summary>A line of categories.txt: the key of a question file, the name shown to the player and its picture.</summary>
public sealed record BankCategory(string Key, string Name, string Picture, int Line);
