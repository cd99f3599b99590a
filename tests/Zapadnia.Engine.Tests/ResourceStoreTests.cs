using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Tests;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zapadnia-res").FullName;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "category"));
        // A 3×2 PNG header is all the store reads.
        var png = new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 3, 0, 0, 0, 2, 8, 6, 0, 0, 0 };
        File.WriteAllBytes(Path.Combine(root, "category", "ogolne0.png"), png);
        File.WriteAllBytes(Path.Combine(root, "category", "broken.png"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(root, "click.wav"), [0]);
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(root)!, "secret.png"), "outside");
    }

    [Fact]
    public void A_present_picture_loads_with_its_size()
    {
        var picture = new ResourceStore(root).LoadPicture("category/ogolne0");
        Assert.NotNull(picture);
        Assert.Equal((3, 2), (picture.Width, picture.Height));
        Assert.Equal("category/ogolne0", picture.Path);
    }

    [Theory]
    [InlineData("category/missing")]
    [InlineData("category/broken")]
    [InlineData("")]
    [InlineData("../secret")]
    [InlineData("category/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("category\\ogolne0")]
    [InlineData("category/ogolne0 OR 1")]
    public void An_absent_broken_or_unsafe_path_yields_nothing(string path)
    {
        var store = new ResourceStore(root);
        Assert.Null(store.LoadPicture(path));
    }

    [Fact]
    public void Sounds_load_by_path_and_absent_ones_yield_nothing()
    {
        var store = new ResourceStore(root);
        Assert.NotNull(store.LoadSound("click"));
        Assert.Null(store.LoadSound("applause"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
