using Tools.ContentGen;

namespace Tools.Tests.ContentGen;

/// <summary>The generator over the shipped tables: every named id gets one file and one row, the same on every run.</summary>
public sealed class GeneratedContentTests
{
    private static readonly string Config = Path.Combine(FindContent(), "Config");

    [Fact]
    public void A_second_run_writes_the_same_files_and_rows()
    {
        var first = Generate(out var firstRows);
        var second = Generate(out var secondRows);
        Assert.Equal(first, second);
        Assert.Equal(firstRows, secondRows);
        var uses = ResourceLinks.Collect(Config);
        Assert.Equal(uses.Select(u => u.Id).Concat(SkillDocuments.Files.Keys).Order(), firstRows.Select(r => r.Id).Order());
        Assert.Contains(uses, u => u.Id == 920001 && u.Role == ContentRole.Music);
        Assert.Contains(uses, u => u.Id == 950101 && u.Role == ContentRole.Monster && u.Owner == "Mountain Wolf");
    }

    private static SortedDictionary<string, string> Generate(out List<(int Id, string Row)> rows)
    {
        var folder = Directory.CreateTempSubdirectory("contentgen").FullName;
        try
        {
            var files = Program.Write(folder, ResourceLinks.Collect(Config), Program.CharacterClipNames(Config), Program.SkillRows(Config));
            rows = [.. files.Rows.Select(r => (r.Id, r.Row))];
            var written = new SortedDictionary<string, string>(StringComparer.Ordinal);
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                written[Path.GetRelativePath(folder, file)] = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)));
            foreach (var row in files.Rows)
                Assert.True(written.Keys.Any(k => k.StartsWith(row.ResName + ".", StringComparison.Ordinal)), row.ResName);
            return written;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "Config"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content");
    }
}
