namespace Zapadnia.Engine.Core;

/// <summary>
/// The one-live-instance rule of the game's service and controller components: a second instance created
/// while the first lives destroys its own object. An instance counts as absent once its object was destroyed
/// or its runtime shut down, and an instance of another runtime never blocks: each new run (a test, a restart
/// of the host) registers its own.
/// </summary>
public static class SingleInstance
{
    /// <summary>
    /// Registers <paramref name="candidate"/> in <paramref name="slot"/> unless another live instance of the same
    /// runtime holds it; in that case the candidate's object is destroyed and false is returned.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (Live(slot) is { } holder && !ReferenceEquals(holder, candidate) && holder.Runtime == candidate.Runtime)
        {
            candidate.Object.Destroy();
            return false;
        }
        slot = candidate;
        return true;
    }

    /// <summary>The instance held in a slot, or null when its object was destroyed or its runtime shut down.</summary>
    public static T? Live<T>(T? slot) where T : Component =>
        slot is { IsDestroyed: false } && !slot.Runtime.IsShutDown ? slot : null;
}
