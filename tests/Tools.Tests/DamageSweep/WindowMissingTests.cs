using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>Without Xvfb the sweep says so in one line instead of failing to start its first window run.</summary>
public sealed class WindowMissingTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_window_s_runs_need_xvfb_run_on_the_search_path(bool installed, bool missing)
    {
        var folder = Directory.CreateTempSubdirectory("sweep-path-").FullName;
        try
        {
            if (installed) File.WriteAllText(Path.Combine(folder, "xvfb-run"), "");
            var why = RoadRunner.WindowMissing(string.Join(Path.PathSeparator, "/no/such/folder", folder));

            Assert.Equal(missing, why is not null);
            if (why is not null) Assert.DoesNotContain('\n', why);
        }
        finally { Directory.Delete(folder, true); }
    }
}
