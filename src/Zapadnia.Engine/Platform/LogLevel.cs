namespace Zapadnia.Engine.Platform;

/// <summary>The two levels of the engine's log.</summary>
public enum LogLevel
{
    /// <summary>Something worth knowing happened.</summary>
    Info,

    /// <summary>Something failed.</summary>
    Error,
}
