namespace Zapadnia.Engine.Data;

/// <summary>The progress of this run cannot be saved: what stops it, and the underlying message for the log.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string Detail);
