namespace Zapadnia.BankBuilder;

/// <summary>
/// Why a bank is rejected, and where. Printed in the compiler's "file(line): error: text" form so that the
/// game's build shows each one as an error pointing at the bank line.
/// </summary>
public sealed record BankProblem(string File, int Line, string Reason)
{
    public override string ToString() => Line > 0 ? $"{File}({Line}): error: {Reason}" : $"{File}: error: {Reason}";
}
