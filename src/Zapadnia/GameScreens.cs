using Zapadnia.Engine.Screens;
using Zapadnia.Screens;

namespace Zapadnia;

/// <summary>The game's screens by index.</summary>
public static class GameScreens
{
    public const int Boot = 0;

    public static IReadOnlyDictionary<int, IScreenLayout> All() => new Dictionary<int, IScreenLayout>
    {
        [Boot] = new ProofLayout(),
    };
}
