namespace Tools.DamageSweep;

/// <summary>
/// A run's own data, home, configuration and cache folders, made empty under its case folder. On the start's road the
/// newbie battle is recorded as played, as on a device that played it, so the start goes on to the notice board.
/// </summary>
internal static class DataFolder
{
    private const string PlayedNewbie = """{"int": {"IsPlayNewbie": 1}, "float": {}, "string": {}}""";

    /// <summary>The game's data folder the headless host takes.</summary>
    public static string ForHeadless(string caseRoot, Road road) => Seed(Path.Combine(caseRoot, "data"), road);

    /// <summary>The environment that gives the desktop program folders of its own.</summary>
    public static Dictionary<string, string> ForDesktop(string caseRoot, Road road, string productName)
    {
        var home = Path.Combine(caseRoot, "home");
        Seed(Path.Combine(home, "data", productName), road);
        return new()
        {
            ["HOME"] = home,
            ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
            ["XDG_CONFIG_HOME"] = Path.Combine(home, "config"),
            ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
        };
    }

    private static string Seed(string folder, Road road)
    {
        Directory.CreateDirectory(folder);
        if (road != Road.Start) return folder;
        var preferences = Path.Combine(folder, "preferences.json");
        File.WriteAllText(preferences, PlayedNewbie);
        // The store narrows a file others can read, with a warning. (The sweep runs where Xvfb does.)
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(preferences, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return folder;
    }
}
