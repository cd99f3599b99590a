namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>There is no display to open a window on.</summary>
public sealed class NoDisplayException : Exception
{
    public NoDisplayException(string message) : base(message) { }
    public NoDisplayException(string message, Exception inner) : base(message, inner) { }
    public NoDisplayException() { }
}
