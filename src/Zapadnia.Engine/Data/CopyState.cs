namespace Zapadnia.Engine.Data;

/// <summary>What the start-up check found the working copy to be.</summary>
internal enum CopyState
{
    /// <summary>No working copy yet.</summary>
    Missing,

    /// <summary>A whole, playable copy that the game can write.</summary>
    Usable,

    /// <summary>A whole copy that is out of date (an old data version, another question bank); it is replaced with its progress carried over.</summary>
    Outdated,

    /// <summary>A copy that cannot be opened or written now; it is left exactly as it is.</summary>
    Unavailable,

    /// <summary>A copy that cannot serve as the game's database; it is moved aside and replaced.</summary>
    Damaged,
}
