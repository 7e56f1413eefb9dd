using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>What a road reads is learnt from the files opened under its content while it runs, by anything that opens them.</summary>
public sealed class ContentReadsTests
{
    [LinuxFact("the kernel's file events")]
    public void Every_file_opened_under_the_folder_is_read_and_no_other()
    {
        var root = Directory.CreateTempSubdirectory("sweep-reads-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Config", "Deep"));
            foreach (var file in new[] { "Config/Monster.txt", "Config/Deep/Level.xml", "Scenes.json" }) File.WriteAllText(Path.Combine(root, file), "x");
            var reads = new ContentReads(root);

            _ = File.ReadAllText(Path.Combine(root, "Config", "Deep", "Level.xml"));
            // A native reader is heard as a managed one is.
            using (var cat = System.Diagnostics.Process.Start("cat", Path.Combine(root, "Scenes.json"))) cat.WaitForExit();

            Assert.Equal(["Config/Deep/Level.xml", "Scenes.json"], reads.Stop().Order(StringComparer.Ordinal));
            reads.Dispose();
        }
        finally { Directory.Delete(root, true); }
    }
}
