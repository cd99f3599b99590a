namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>There is no display to open a window on.</summary>
public sealed class NoDisplayException : Exception
{
    /// <summary>With the message to show.</summary>
    public NoDisplayException(string message) : base(message) { }

    /// <summary>With the message to show and the failure behind it.</summary>
    public NoDisplayException(string message, Exception inner) : base(message, inner) { }

    /// <summary>With the standard message.</summary>
    public NoDisplayException() { }
}
