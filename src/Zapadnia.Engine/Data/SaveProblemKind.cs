namespace Zapadnia.Engine.Data;

/// <summary>Why the player's progress cannot be written to disk at the moment.</summary>
public enum SaveProblemKind
{
    /// <summary>Another program holds the working copy open (or locked).</summary>
    InUse,

    /// <summary>The working copy cannot be written or read: a read-only file, or no permission.</summary>
    ReadOnlyFile,

    /// <summary>The data folder cannot be created or written.</summary>
    ReadOnlyFolder,

    /// <summary>A write was refused by the disk (full, or an input/output error).</summary>
    WriteFailed,
}
