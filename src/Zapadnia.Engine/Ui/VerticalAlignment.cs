namespace Zapadnia.Engine.Ui;

/// <summary>Where a text's block of lines sits up and down its box.</summary>
public enum VerticalAlignment
{
    /// <summary>Against the top.</summary>
    Top,

    /// <summary>In the middle.</summary>
    Middle,

    /// <summary>Against the bottom.</summary>
    Bottom,
}
