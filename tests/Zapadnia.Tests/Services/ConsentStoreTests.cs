using Zapadnia.Services.Consent;

namespace Zapadnia.Tests.Services;

/// <summary>The consent choice on disk.</summary>
public sealed class ConsentStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zapadnia-consent-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_saved_choice_replaces_the_old_one_whole_and_leaves_no_temporary_file()
    {
        var store = new ConsentStore(folder);
        Assert.Null(store.Load());

        store.Save(ConsentChoice.Declined);
        store.Save(ConsentChoice.Agreed);

        Assert.Equal(ConsentChoice.Agreed, new ConsentStore(folder).Load());
        Assert.Equal([ConsentStore.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_half_written_temporary_file_from_a_crash_does_not_count()
    {
        var store = new ConsentStore(folder);
        store.Save(ConsentChoice.Declined);
        File.WriteAllText(store.File + ".tmp", "agr");

        Assert.Equal(ConsentChoice.Declined, store.Load());
        store.Save(ConsentChoice.Agreed);
        Assert.Equal(ConsentChoice.Agreed, store.Load());
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
