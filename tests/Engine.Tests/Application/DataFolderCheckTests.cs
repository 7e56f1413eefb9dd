/*
 * Checks that the data folder check answers null for a folder it can write to and a one-line
 * reason otherwise, inside a temporary root removed after each test.
 */
using Engine.Application;

namespace Engine.Tests.Application;

public sealed class DataFolderCheckTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("data-check").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_missing_folder_is_created_and_left_empty()
    {
        var folder = Path.Combine(_root, "a", "b");

        Assert.Null(DataFolderCheck.WhyNotWritable(folder));
        // The check creates missing parents too, and the probe file it writes must be gone
        // afterwards.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void A_folder_under_a_file_is_named_in_one_line()
    {
        // A plain file where a parent folder should be makes creation fail whatever rights the
        // user has.
        var blocker = Path.Combine(_root, "file");
        File.WriteAllText(blocker, "x");
        var folder = Path.Combine(blocker, "Client");

        var reason = DataFolderCheck.WhyNotWritable(folder);

        Assert.NotNull(reason);
        Assert.Contains(folder, reason);
        Assert.DoesNotContain('\n', reason);
    }

    [Fact]
    public void A_run_started_beside_another_is_not_refused_by_the_others_probe()
    {
        // Another run's probe, held open while it checks: runs started side by side share the data folder.
        var folder = Path.Combine(_root, "shared");
        Directory.CreateDirectory(folder);
        // The next process number gives a probe name that differs from this run's own; both files
        // stay open until the test ends.
        using var others = PrivateFiles.Create(Path.Combine(folder, $".write-check-{Environment.ProcessId + 1}"));
        using var oldName = PrivateFiles.Create(Path.Combine(folder, ".write-check"));

        Assert.Null(DataFolderCheck.WhyNotWritable(folder));
    }
}
