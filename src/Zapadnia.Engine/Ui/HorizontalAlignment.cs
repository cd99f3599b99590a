namespace Zapadnia.Engine.Ui;

/// <summary>Where a text's lines sit across its box.</summary>
public enum HorizontalAlignment
{
    /// <summary>Against the left side.</summary>
    Left,

    /// <summary>In the middle.</summary>
    Center,

    /// <summary>Against the right side.</summary>
    Right,
}
