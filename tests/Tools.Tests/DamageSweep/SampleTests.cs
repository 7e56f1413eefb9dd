using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

public sealed class SampleTests
{
    private static string SamplePath => Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "..", "tools", "DamageSweep", "sample.txt");

    [Fact]
    public void The_committed_sample_holds_a_shipped_file_of_every_kind_but_other()
    {
        var sample = SampleList.Read(SamplePath, out var problem);

        Assert.Null(problem);
        Assert.Equal(FileKind.All.Where(k => k != "other"), FileKind.All.Where(k => sample!.Any(s => FileKind.Of(s.File) == k)));
        Assert.All(sample!, s => Assert.True(File.Exists(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), s.File)), s.File));
    }

    [Theory]
    [InlineData("Config/Monster.txt story,newbie  # the monsters' rows", null)]
    [InlineData("Config/Monster.txt story,nowhere", "line 1: no road nowhere")]
    [InlineData("Config/Monster.txt story town", "line 1: a file and its roads, no more")]
    public void A_sample_line_is_a_file_and_the_roads_it_is_run_on(string line, string? problem)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "# a note\n\n" + line + "\n");
            var sample = SampleList.Read(path, out var found);
            if (problem is null) Assert.Equal(["story", "newbie"], Assert.Single(sample!).Roads!.Select(r => r.Name));
            else Assert.Contains(problem.Replace("line 1", "line 3"), found);
        }
        finally { File.Delete(path); }
    }

    [Theory]
    [InlineData("Config/Monster.txt", "table")]
    [InlineData("Core/Version.txt", "table")]
    [InlineData("Config/Level_Forest.xml", "level")]
    [InlineData("Config/Skill_shooter.xml", "skill")]
    [InlineData("Scenes/Town.json", "scene")]
    [InlineData("Fonts/DejaVuSans.ttf", "font")]
    [InlineData("Fonts/DejaVuSans.LICENSE.txt", "other")]
    [InlineData("Ui/Atlas/Common.png", "texture")]
    [InlineData("Textures/NoticeWelcome.png", "texture")]
    [InlineData("Ui/Panels/UIPanelNotice.json", "panel")]
    [InlineData("Effects/Battle/930204.json", "model")]
    [InlineData("Sounds/503290.wav", "other")]
    public void A_file_is_of_the_kind_its_folder_and_extension_say(string file, string kind) => Assert.Equal(kind, FileKind.Of(file));
}
