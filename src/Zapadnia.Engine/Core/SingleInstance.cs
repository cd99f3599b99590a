namespace Zapadnia.Engine.Core;

/// <summary>
/// The one-live-instance rule of the game's service and controller components:
/// a second instance created while the first lives destroys its own object.
/// </summary>
public static class SingleInstance
{
    /// <summary>
    /// Registers <paramref name="candidate"/> in <paramref name="slot"/> unless another live instance holds it;
    /// in that case the candidate's object is destroyed and false is returned.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (slot is { IsDestroyed: false } && !ReferenceEquals(slot, candidate))
        {
            candidate.Object.Destroy();
            return false;
        }
        slot = candidate;
        return true;
    }

    /// <summary>The instance held in a slot, or null when it was destroyed (a destroyed instance counts as absent).</summary>
    public static T? Live<T>(T? slot) where T : Component => slot is { IsDestroyed: false } ? slot : null;
}
