/*
 * Runs the content generator over the shipped configuration tables and checks which files and rows
 * come out. Generate writes into a temporary folder, reduces each file to a hash and deletes the
 * folder, so two runs can be compared after both are gone. Other tests read the collected resource
 * links directly, or write over a folder prepared with files of their own. FindContent locates the
 * shipped content for these tests and for the atlas tests.
 */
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
        // Equal keys mean the same file paths, equal values the same bytes.
        Assert.Equal(first, second);
        Assert.Equal(firstRows, secondRows);
        var uses = ResourceLinks.Collect(Config);
        // Both sides are sorted but not made distinct, so a missing id, an extra one or one with
        // two rows fails. Skill document ids are added because the links do not supply them.
        Assert.Equal(uses.Select(u => u.Id).Concat(SkillDocuments.Files.Keys).Order(), firstRows.Select(r => r.Id).Order());
        Assert.Contains(uses, u => u.Id == 920001 && u.Role == ContentRole.Music);
        Assert.Contains(uses, u => u.Id == 950101 && u.Role == ContentRole.Monster && u.Owner == "Mountain Wolf");
    }

    [Theory]
    [InlineData(950401, nameof(ContentRole.Partner), "Stone Warden Soldier")]
    [InlineData(930950, nameof(ContentRole.BurstEffect), "")]
    [InlineData(960202, nameof(ContentRole.Sound), "Fox Archer")]
    [InlineData(310014, nameof(ContentRole.Mount), "Bamboo Steed")]
    [InlineData(310121, nameof(ContentRole.Mount), "Storm Mane Illusion")]
    [InlineData(330210, nameof(ContentRole.Wing), "Dusk Feather Illusion")]
    [InlineData(401012, nameof(ContentRole.AvatarPart), "Crimson Arms Blade")]
    [InlineData(401015, nameof(ContentRole.AvatarPart), "Crimson Arms Blade")]
    [InlineData(401044, nameof(ContentRole.AvatarPart), "Moonsteel Arms Bow")]
    [InlineData(401021, nameof(ContentRole.AvatarPart), "Azure Robe")]
    public void The_growth_tables_name_their_models_and_sounds(int id, string role, string owner)
    {
        // Single also fails when two uses share the id, so each id tested here has one role and
        // one owner.
        var use = Assert.Single(ResourceLinks.Collect(Config), u => u.Id == id);
        Assert.Equal(role, use.Role.ToString());
        // An empty owner in the data means the owner is not checked.
        if (owner.Length > 0) Assert.Equal(owner, use.Owner);
    }

    [Fact]
    public void A_run_keeps_the_hand_made_files_of_the_folders_it_shares()
    {
        var folder = Directory.CreateTempSubdirectory("contentgen").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Sounds"));
            Directory.CreateDirectory(Path.Combine(folder, "Music"));
            // Two files have word names and two have bare numbers. The run below asks only for
            // 940001, so the numbered ones are stale and must go, while the named ones must stay.
            foreach (var name in new[] { "Sounds/UIAsk.wav", "Sounds/123456.wav", "Music/MusicTemple.wav", "Music/920999.wav" })
                File.WriteAllBytes(Path.Combine(folder, name), [1]);
            Program.Write(folder, [new ResourceUse(940001, ContentRole.Sound)], [], new ConfigTable(""));
            Assert.True(File.Exists(Path.Combine(folder, "Sounds/UIAsk.wav")));
            Assert.True(File.Exists(Path.Combine(folder, "Music/MusicTemple.wav")));
            Assert.True(File.Exists(Path.Combine(folder, "Sounds/940001.wav")));
            Assert.False(File.Exists(Path.Combine(folder, "Sounds/123456.wav")), "a stale id's sound lingers");
            Assert.False(File.Exists(Path.Combine(folder, "Music/920999.wav")), "a stale id's music lingers");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Returns relative path to SHA-256 hash for one full run, and hands the rows out beside it.
    /// </summary>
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
            // Each row must point at a written file. The dot ends the name, so a row for
            // "Sounds/94" is not satisfied by "Sounds/940001.wav".
            foreach (var row in files.Rows)
                Assert.True(written.Keys.Any(k => k.StartsWith(row.ResName + ".", StringComparison.Ordinal)), row.ResName);
            return written;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Climbs from the test binaries' folder until a parent holds content/Config, so the tests do
    /// not depend on the working directory. Throws when it passes the root without finding one.
    /// </summary>
    internal static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "Config"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content");
    }
}
