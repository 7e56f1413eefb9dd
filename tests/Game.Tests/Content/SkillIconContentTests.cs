/*
 * Checks that the icon names in two skill config tables exist in the skill atlas.
 * SkillAtlasSprites reads the sprite names out of the atlas JSON once, and Missing compares a
 * table column with that set, yielding a line for each mismatch. The test joins three such runs
 * and expects no lines, so a failure lists the offending rows.
 */
using System.Text.Json;
using Engine.Application;

namespace Game.Tests.Content;

public sealed class SkillIconContentTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();

    private static HashSet<string> SkillAtlasSprites()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "Ui", "Atlas", "Skill.json")));
        return doc.RootElement.GetProperty("sprites").EnumerateArray().Select(s => s.GetProperty("name").GetString()!).ToHashSet();
    }

    /// <summary>Row id and icon of every named icon the column lacks in the skill atlas, with the atlas id cells that name another atlas.</summary>
    private static IEnumerable<string> Missing(string table, string iconColumn, string? atlasColumn, HashSet<string> sprites)
    {
        var lines = File.ReadAllLines(Path.Combine(Content, "Config", table));
        var titles = lines[0].Split('\t');
        // The -1 given for a null atlasColumn switches off the atlas id check, as for
        // PassiveSkill.txt.
        int icon = Array.IndexOf(titles, iconColumn), atlas = atlasColumn is null ? -1 : Array.IndexOf(titles, atlasColumn);
        foreach (var line in lines.Skip(1).Where(l => l.Length > 0))
        {
            var cells = line.Split('\t');
            // A blank icon cell passes both checks; a row with an unknown icon and another atlas
            // id yields two lines.
            if (cells[icon].Length > 0 && !sprites.Contains(cells[icon])) yield return $"{table} {cells[0]}: {cells[icon]}";
            if (atlas >= 0 && cells[icon].Length > 0 && cells[atlas] != "800204") yield return $"{table} {cells[0]}: atlas {cells[atlas]}";
        }
    }

    [Fact]
    public void Every_skill_rune_and_passive_icon_resolves_in_the_skill_atlas()
    {
        var sprites = SkillAtlasSprites();
        var missing = Missing("SkillNew.txt", "icon_name", "icon_atlas_res_id", sprites)
            .Concat(Missing("SkillNew.txt", "runeIconName", "runeIconAtlasResId", sprites))
            .Concat(Missing("PassiveSkill.txt", "icon", null, sprites));
        Assert.Empty(missing);
    }
}
