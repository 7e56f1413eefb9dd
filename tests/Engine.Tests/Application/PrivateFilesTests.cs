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
        PrivateFiles.CreateFolder(open);
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(open));

        var log = Path.Combine(fresh, "game.log");
        using (PrivateFiles.OpenAppend(log)) { }
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(log));
        File.SetUnixFileMode(log, PrivateFiles.FileMode | UnixFileMode.OtherRead);
        using (PrivateFiles.OpenAppend(log)) { }
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(log));
    }
}
