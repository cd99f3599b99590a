using Zapadnia.Engine.Data;

namespace Zapadnia.Database;

/// <summary>What the player is told when the progress of this run cannot be saved.</summary>
public static class SaveProblemText
{
    public static string Of(SaveProblemKind kind) => kind switch
    {
        SaveProblemKind.InUse => "Postępy nie mogą zostać zapisane: plik zapisu gry jest zajęty przez inny program.",
        SaveProblemKind.ReadOnlyFile => "Postępy nie mogą zostać zapisane: plik zapisu gry jest tylko do odczytu.",
        SaveProblemKind.ReadOnlyFolder => "Postępy nie mogą zostać zapisane: folder zapisu gry jest niedostępny lub tylko do odczytu.",
        _ => "Postępy nie mogą zostać zapisane: zapis na dysku się nie powiódł.",
    };
}
