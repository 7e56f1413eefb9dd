using System.Text.RegularExpressions;

namespace Tools.Crawler;

/// <summary>
/// A layout fault as the check words it ("Kind UI Root/.../Widget: detail"), known by its kind and the widgets it
/// names, not its words: a changing number in a cut text is the same cut, met on any screen.
/// </summary>
internal static partial class LayoutFaults
{
    private const string RootPrefix = "UI Root/UICamera/";

    /// <summary>"Kind Panel/.../Widget [Other/...]": the fault's kind and the widgets it names, their common root left out.</summary>
    public static string Identity(string fault) =>
        string.Join(' ', [fault.Split(' ')[0], .. Widgets().Matches(fault).Select(static m => m.Value.StartsWith(RootPrefix, StringComparison.Ordinal) ? m.Value[RootPrefix.Length..] : m.Value).Distinct()]);

    [GeneratedRegex(@"UI Root/[^ :;,""]+")]
    private static partial Regex Widgets();
}
