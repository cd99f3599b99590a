using Zapadnia.SoundBuilder;

return SoundCommand.Run(args, Console.Out, Console.Error);
