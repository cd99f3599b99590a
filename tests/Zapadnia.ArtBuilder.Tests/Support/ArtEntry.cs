namespace Zapadnia.ArtBuilder.Tests.Support;

/// <summary>One picture the screens load: the member of Art that names it, its path, drawn size and nine-slice rim.</summary>
internal sealed record ArtEntry(string Member, string Path, int Width, int Height, int? Rim)
{
    public override string ToString() => Path;
}
