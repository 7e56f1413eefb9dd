using Engine.Ui;

namespace Game.Framework;

/// <summary>
/// The log lines that scripted runs read to learn where a run stands (the damaged-files sweep, the layout check's
/// runs, CI): each is built here and read from here, so a line reworded is reworded for its readers as well, and a
/// verdict never hangs on wording repeated in several places.
/// </summary>
public static class KaLogFacts
{
    /// <summary>"Game state: Town", at the start and each change of state (the desktop's --log-states).</summary>
    public const string StatePrefix = "Game state: ";

    /// <summary>"Game message: NewbieBattleOver", each command the states are sent (--log-states).</summary>
    public const string MessagePrefix = "Game message: ";

    /// <summary>"Panel shown: 700115 UIPanelNotice", each panel shown (--log-panels).</summary>
    public const string PanelPrefix = "Panel shown: ";

    /// <summary>"Tip shown: TEXT", each tip shown (--log-panels).</summary>
    public const string TipPrefix = "Tip shown: ";

    /// <summary>"The game's files are damaged: Config/Resource.txt.", the damaged-files screen's one line.</summary>
    public const string DamagedFilesPrefix = "The game's files are damaged: ";

    /// <summary>"Create battle TuiTu", each battle made (the town's is "Create battle MainCity").</summary>
    public const string BattleCreatedPrefix = "Create battle ";

    /// <summary>"vsroom 1-TuiTu set Battle finish PlayerWin", the offline room's end of a battle.</summary>
    public const string BattleFinished = "set Battle finish ";

    /// <summary>"Layout fault at frame 300: KIND PATH: DETAIL", each fault of a checked frame (--check-layout).</summary>
    public const string LayoutFaultPrefix = "Layout fault at frame ";

    /// <summary>"Layout check at frame 300: 0 faults.", each checked frame's count.</summary>
    public const string LayoutCheckedPrefix = "Layout check at frame ";

    public static string State(object state) => StatePrefix + state;

    public static string Message(object command) => MessagePrefix + command;

    public static string Panel(int id, string? name) => $"{PanelPrefix}{id} {name}";

    public static string Tip(string text) => TipPrefix + text;

    public static string DamagedFiles(IEnumerable<string> files) => $"{DamagedFilesPrefix}{string.Join(", ", files)}.";

    public static string BattleCreated(object dungeonType) => BattleCreatedPrefix + dungeonType;

    public static string LayoutFault(int frame, UiLayoutFault fault) => $"{LayoutFaultPrefix}{frame}: {fault}";

    public static string LayoutChecked(int frame, int faults) => $"{LayoutCheckedPrefix}{frame}: {faults} faults.";

    /// <summary>The fault's kind in a <see cref="LayoutFault"/> line, or null for any other line.</summary>
    public static UiLayoutFaultKind? LayoutFaultKind(string line)
    {
        if (!line.StartsWith(LayoutFaultPrefix, StringComparison.Ordinal)) return null;
        var rest = line.AsSpan(LayoutFaultPrefix.Length);
        int colon = rest.IndexOf(": ");
        if (colon < 0) return null;
        rest = rest[(colon + 2)..];
        int space = rest.IndexOf(' ');
        return Enum.TryParse<UiLayoutFaultKind>(space < 0 ? rest : rest[..space], out var kind) ? kind : null;
    }
}
