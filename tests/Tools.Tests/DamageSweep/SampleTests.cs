/*
 * Checks the sample list the damage sweep works from, both the committed sample.txt and the format
 * of its lines. The first two tests read the real list through SampleList and hold it against the
 * shipped content folder, so a change to one side alone can fail them. The theories give
 * SampleList small temporary files and FileKind bare paths.
 */
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

public sealed class SampleTests
{
    private static string SamplePath => Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "..", "tools", "DamageSweep", "sample.txt");

    [Fact]
    public void The_committed_sample_holds_a_shipped_file_of_every_kind_but_other_and_the_values_of_every_structured_kind()
    {
        var sample = SampleList.Read(SamplePath, out var problem);

        Assert.Null(problem);
        // Filtering All by what the sample covers keeps the order of All, so the two sequences
        // differ just where a kind has no line. Lines that ask for values do not count here.
        Assert.Equal(FileKind.All.Where(k => k != "other"), FileKind.All.Where(k => sample!.Any(s => !s.IsValues && FileKind.Of(s.File) == k)));
        Assert.Equal(ValueCases.Kinds, ValueCases.Kinds.Where(k => sample!.Any(s => s.IsValues && FileKind.Of(s.File) == k)));
        Assert.All(sample!, s => Assert.True(File.Exists(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), s.File)), s.File));
    }

    [Fact]
    public void Each_value_line_of_the_committed_sample_names_fields_its_file_holds()
    {
        var content = Engine.Application.ContentLocator.FindContentFolder();

        foreach (var entry in SampleList.Read(SamplePath, out _)!.Where(s => s.IsValues))
        {
            // A bare "values" line gives an empty set, which goes on as null: no field is named,
            // so none limits the pick.
            var values = ValueCases.Of(entry.File, File.ReadAllBytes(Path.Combine(content, entry.File)), entry.Values!.Count > 0 ? entry.Values : null)!;
            var found = values.Picked.Select(p => p.Site.Field).ToHashSet();
            Assert.All(entry.Values!, field => Assert.True(found.Contains(field), $"{entry.File} holds no {field}"));
            // Assert.All passes on an empty set, so for a bare "values" line this is the check
            // that counts.
            Assert.NotEmpty(values.Picked);
        }
    }

    [Theory]
    [InlineData("Config/Monster.txt story,newbie  # the monsters' rows", null, null)]
    [InlineData("Config/Monster.txt story,newbie values", null, "")]
    [InlineData("Config/Monster.txt story,newbie values=maxHP,id", null, "id maxHP")]
    [InlineData("Config/Monster.txt story,nowhere", "line 1: no road nowhere", null)]
    [InlineData("Config/Monster.txt story town", "line 1: a file, its roads and \"values\", no more", null)]
    [InlineData("Sounds/503290.wav story,newbie values", "line 1: Sounds/503290.wav is no kind whose values are spoiled", null)]
    public void A_sample_line_is_a_file_the_roads_it_is_run_on_and_whether_its_values_are(string line, string? problem, string? values)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "# a note\n\n" + line + "\n");
            var sample = SampleList.Read(path, out var found);
            if (problem is not null)
            {
                Assert.Contains(problem.Replace("line 1", "line 3"), found);
                return;
            }
            var entry = Assert.Single(sample!);
            Assert.Equal(["story", "newbie"], entry.Roads!.Select(r => r.Name));
            // Null means no values were asked for, an empty set that no field was named. The names
            // are sorted first, so "maxHP,id" compares as "id maxHP".
            Assert.Equal(values, entry.Values is null ? null : string.Join(' ', entry.Values.Order()));
        }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// Folder and extension decide together: a .txt is a table under Config or Core but "other"
    /// under Fonts, and a .json is a scene, atlas, panel or model by its folder.
    /// </summary>
    [Theory]
    [InlineData("Config/Monster.txt", "table")]
    [InlineData("Core/Version.txt", "table")]
    [InlineData("Config/Level_Forest.xml", "level")]
    [InlineData("Config/Skill_shooter.xml", "skill")]
    [InlineData("Scenes/Town.json", "scene")]
    [InlineData("Fonts/DejaVuSans.ttf", "font")]
    [InlineData("Fonts/DejaVuSans.LICENSE.txt", "other")]
    [InlineData("Ui/Atlas/Common.png", "atlas-picture")]
    [InlineData("Ui/Atlas/Common.json", "atlas")]
    [InlineData("Textures/NoticeWelcome.png", "texture")]
    [InlineData("Ui/Panels/UIPanelNotice.json", "panel")]
    [InlineData("Effects/Battle/930204.json", "model")]
    [InlineData("Sounds/503290.wav", "other")]
    public void A_file_is_of_the_kind_its_folder_and_extension_say(string file, string kind) => Assert.Equal(kind, FileKind.Of(file));
}
