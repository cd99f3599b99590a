namespace Zapadnia.Engine.Platform;

/// <summary>The pointer's look, set by components through <see cref="Core.Runtime.Cursor"/>.</summary>
public enum CursorShape
{
    /// <summary>The ordinary arrow.</summary>
    Arrow,

    /// <summary>A pointing hand, over something that can be pressed.</summary>
    Hand,

    /// <summary>A grabbing hand, while something is dragged.</summary>
    Grab,
}
