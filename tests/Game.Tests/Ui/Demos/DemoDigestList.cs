using Engine.Application;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// The committed digests of the demonstrations' pictures, tests/demo-digests.txt: a line per demonstration, in the
/// order "--list-demos" prints them, with its name, its frame and the digest of its picture at that frame; lines
/// starting with "#" say what the file is. tools/demo-digests rewrites it.
/// </summary>
internal static class DemoDigestList
{
    public const string RewriteCommand = "tools/demo-digests";

    /// <summary>Set to a folder, each demonstration writes its line there instead of being compared (what the rewrite runs).</summary>
    public const string OutputVariable = "DEMO_DIGESTS_OUT";

    /// <summary>The folder the lines are written to when the list is being rewritten; null when it is compared.</summary>
    public static string? RewriteFolder => Environment.GetEnvironmentVariable(OutputVariable) is { Length: > 0 } folder ? folder : null;

    public static string Path => System.IO.Path.GetFullPath(System.IO.Path.Combine(ContentLocator.FindContentFolder(), "..", "tests", "demo-digests.txt"));

    private static readonly Lazy<Dictionary<string, (int Frame, string Digest)>> Lines = new(Read);

    public static IReadOnlyDictionary<string, (int Frame, string Digest)> Listed => Lines.Value;

    public static string Line(string demo, int frame, string digest) => $"{demo} {frame} {digest}";

    private static Dictionary<string, (int Frame, string Digest)> Read()
    {
        var listed = new Dictionary<string, (int, string)>(StringComparer.Ordinal);
        if (!File.Exists(Path)) return listed;
        foreach (var line in File.ReadLines(Path))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split(' ');
            Assert.True(parts.Length == 3 && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _),
                $"{Path}: \"{line}\" is no line of name, frame and digest; rewrite the file with {RewriteCommand}.");
            listed[parts[0]] = (int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), parts[2]);
        }
        return listed;
    }
}
