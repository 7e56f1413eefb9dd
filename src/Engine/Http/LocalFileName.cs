namespace Engine.Http;

/// <summary>
/// What makes a path from an address no name of a file: characters no path may hold, a length past what file systems
/// take, or a device name that would open a device instead of a file where the client runs on Windows.
/// </summary>
internal static class LocalFileName
{
    public const int MaxPathLength = 4096, MaxNameLength = 255;
    private static readonly string[] Devices = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$"];
    private static readonly char[] Forbidden = ['<', '>', '"', '|', '?', '*'];

    /// <summary>Why <paramref name="path"/> names no file, or null when it may.</summary>
    public static string? Fault(string path)
    {
        if (path.Length == 0) return "the path is empty.";
        if (path.Length > MaxPathLength) return $"the path is longer than {MaxPathLength} characters.";
        foreach (char c in path)
            if (char.IsControl(c)) return $"the path holds the control character {(int)c}.";
        if (path.IndexOfAny(Forbidden) >= 0) return "the path holds a character a file name may not hold.";
        foreach (var name in path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (name.Length > MaxNameLength) return $"a name of the path is longer than {MaxNameLength} characters.";
            if (IsDevice(name)) return $"\"{name}\" is a device name.";
        }
        return null;
    }

    private static bool IsDevice(string name)
    {
        var stem = name.Split('.')[0].TrimEnd(' ');
        if (Array.Exists(Devices, d => string.Equals(d, stem, StringComparison.OrdinalIgnoreCase))) return true;
        // COM1 to COM9 and LPT1 to LPT9, also with the superscript digits Windows takes.
        return stem.Length == 4 && (stem.StartsWith("COM", StringComparison.OrdinalIgnoreCase) || stem.StartsWith("LPT", StringComparison.OrdinalIgnoreCase))
            && stem[3] is >= '1' and <= '9' or '¹' or '²' or '³';
    }
}
