using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Tests.Support;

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

    [Fact]
    public void A_picture_file_that_cannot_be_read_is_logged_once_with_its_path_and_absent_ones_not_at_all()
    {
        var log = new MemoryLog();
        var store = new ResourceStore(root, log);
        Assert.Null(store.LoadPicture("category/broken"));
        Assert.Null(store.LoadPicture("category/broken"));
        Assert.Null(store.LoadPicture("category/missing"));
        Assert.Null(store.LoadPicture("../secret"));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("category/broken", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Pictures_decode_off_the_device_premultiplied_and_a_damaged_one_says_why()
    {
        var good = Path.Combine(root, "half.png");
        File.WriteAllBytes(good, TinyPng.Encode(2, 1, (x, _) => x == 0 ? ((byte)200, (byte)100, (byte)50, (byte)255) : ((byte)200, (byte)100, (byte)50, (byte)128)));
        var decoded = PictureDecoder.Decode(good);
        Assert.Null(decoded.Error);
        Assert.Equal((2, 1), (decoded.Width, decoded.Height));
        Assert.Equal(new byte[] { 200, 100, 50, 255, 100, 50, 25, 128 }, decoded.Pixels);

        // A real header over a cut-off body: the size reads, the pixels do not.
        var damaged = Path.Combine(root, "damaged.png");
        File.WriteAllBytes(damaged, File.ReadAllBytes(good)[..40]);
        Assert.NotNull(new ResourceStore(root).LoadPicture("damaged"));
        Assert.False(string.IsNullOrEmpty(PictureDecoder.Decode(damaged).Error));
        Assert.False(string.IsNullOrEmpty(PictureDecoder.Decode(Path.Combine(root, "gone.png")).Error));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
