/*
 * Checks the Unix modes that PrivateFiles puts on the data folder and its logs, both when it
 * creates them and when they already exist with wider rights. Modes are read back from the file
 * system and compared whole, so an extra or a missing bit fails the test.
 */
using Engine.Application;
using Engine.Tests.Support;

namespace Engine.Tests.Application;

public sealed class PrivateFilesTests
{
    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_data_folder_and_its_logs_are_for_the_user_alone_and_an_open_one_is_narrowed()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows keeps no Unix file modes.");
        using var temp = new TempFolder();
        var fresh = Path.Combine(temp.Path, "Data");
        Assert.Null(DataFolderCheck.WhyNotWritable(fresh));
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(fresh));

        var open = Path.Combine(temp.Path, "Open");
        Directory.CreateDirectory(open, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // The folder already exists and others may read it, so creating it again has to narrow its
        // mode as well.
        PrivateFiles.CreateFolder(open);
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(open));

        var log = Path.Combine(fresh, "game.log");
        using (PrivateFiles.OpenAppend(log)) { }
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(log));
        // Reopening a log that others can read must narrow it too, not just the open that creates
        // it.
        File.SetUnixFileMode(log, PrivateFiles.FileMode | UnixFileMode.OtherRead);
        using (PrivateFiles.OpenAppend(log)) { }
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(log));
    }

    [UnixModesFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_folder_its_owner_made_read_only_is_narrowed_to_the_owner_and_stays_read_only()
    {
        using var temp = new TempFolder();
        var folder = Path.Combine(temp.Path, "Data");
        const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        Directory.CreateDirectory(folder, readOnly | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // The finally block gives the owner write access back before the temporary folder is
        // disposed, which happens when the method is left.
        try
        {
            PrivateFiles.CreateFolder(folder);

            // Rights are taken away and none are added: the bits for others go, and the owner's
            // missing write bit stays missing.
            Assert.Equal(readOnly, File.GetUnixFileMode(folder));
        }
        finally { File.SetUnixFileMode(folder, PrivateFiles.FolderMode); }
    }
}
