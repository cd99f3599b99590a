namespace Zapadnia.BankBuilder;

/// <summary>What reading a bank folder gave: the usable lines and the problems of the others.</summary>
public sealed record BankReadResult(Bank Bank, IReadOnlyList<BankProblem> Problems);
