using Zapadnia.ArtBuilder;

var options = BuildOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(BuildOptions.Usage);
    return 2;
}
try
{
    var written = ArtBuild.Run(options, Console.Out);
    Console.WriteLine($"{written.Count} pictures written to {options.OutFolder}, contact sheet {options.SheetFile}");
    return 0;
}
catch (Exception e) when (e is InvalidDataException or FileNotFoundException or DirectoryNotFoundException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
