namespace Zapadnia.Scripts;

/// <summary>
/// The twelve trophies as the player reads them: a title and what earns it, by trophy id (1–12).
/// The goals themselves live in the database; these texts describe them.
/// </summary>
public static class TrophyCatalogue
{
    public const int Count = 12;

    private static readonly (string Title, string Goal)[] Entries =
    [
        ("Milioner", "Wygraj grę, nie tracąc ani złotówki z 1 000 000 PLN."),
        ("Pięć milionów", "Wygraj łącznie 5 000 000 PLN we wszystkich grach."),
        ("Skarbiec", "Wygraj łącznie 25 000 000 PLN we wszystkich grach."),
        ("O włos", "Wygraj grę, mając na koniec dokładnie 100 000 PLN."),
        ("Błyskawica", "Zostaw w jednej grze łącznie 240 sekund na zegarze."),
        ("Piorun", "Zostaw w jednej grze łącznie 360 sekund na zegarze."),
        ("Pierwsze żetony", "Zatwierdź 50 zakładów."),
        ("Stały bywalec", "Zatwierdź 250 zakładów."),
        ("Weteran zapadni", "Zatwierdź 1 000 zakładów."),
        ("Taktyczny odwrót", "Wyjdź z gry do menu przyciskiem wyjścia."),
        ("Passa", "Wygraj trzy gry z rzędu."),
        ("Zegar tyka", "Pozwól, by czas na pytanie minął."),
    ];

    /// <summary>The trophy's title; id 1–12.</summary>
    public static string Title(int id) => Entries[id - 1].Title;

    /// <summary>What earns the trophy; id 1–12.</summary>
    public static string Goal(int id) => Entries[id - 1].Goal;
}
