using Zapadnia.BankBuilder;

return BankCommand.Run(args, Console.Out, Console.Error);
