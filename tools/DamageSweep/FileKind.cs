namespace Tools.DamageSweep;

/// <summary>What a content file is, by where it stands and its extension; the table groups files by it.</summary>
internal static class FileKind
{
    public static readonly IReadOnlyList<string> All = ["table", "level", "scene", "skill", "font", "texture", "atlas", "atlas-picture", "panel", "model", "other"];

    /// <param name="path">Content-relative with '/'.</param>
    public static string Of(string path)
    {
        var folder = path.Split('/')[0];
        var name = Path.GetFileName(path);
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return (folder, extension) switch
        {
            ("Config", ".xml") when name.StartsWith("Level_", StringComparison.Ordinal) => "level",
            ("Config", ".xml") when name.StartsWith("Skill_", StringComparison.Ordinal) => "skill",
            ("Config" or "Core", ".txt") => "table",
            ("Scenes", ".json") => "scene",
            ("Fonts", ".ttf") => "font",
            ("Ui", ".json") when path.StartsWith("Ui/Atlas/", StringComparison.Ordinal) => "atlas",
            ("Ui", ".png") when path.StartsWith("Ui/Atlas/", StringComparison.Ordinal) => "atlas-picture",
            (_, ".png") => "texture",
            ("Ui", ".json") => "panel",
            ("Models" or "Effects" or "Clips", ".json") => "model",
            _ => "other",
        };
    }

    /// <summary>Whether the game's own loaders read it (tables, levels, skills, scenes, panels, models), not a native library.</summary>
    public static bool IsDocument(string path) => Of(path) is not ("font" or "texture" or "atlas-picture" or "other");
}
