/*
 * Turns the program's argument array into one object of typed settings, or into a single line
 * saying what was wrong. The usage table is both the help text and the grammar: the parser looks
 * each argument up in it to learn whether the switch exists and how many values follow. One pass
 * over the arguments sorts them into plain flags, single values and screenshot requests. The
 * values that must be numbers, PNG names or known demonstrations and battles are then checked, and
 * the first failure ends the parse with null. Scene, panel and content names pass through
 * unchecked, since no content folder is consulted here.
 */
using System.Globalization;
using Engine.Raylib.Host;
using Game.Config;
using Game.Ui.Demos;
using Game.States.Offline;

namespace Game.Desktop;

/// <summary>The desktop switches, as <see cref="Usage"/> lists them.</summary>
public sealed class CommandLine
{
    /// <summary>The switch table that "--help" prints.</summary>
    public static readonly (string Switch, string Effect)[] Usage =
    [
        ("--help", "print this table and what content/ holds, then exit"),
        ("--frames N", "quit after N frames"),
        ("--screenshot FILE.png", "save the last frame as a PNG to FILE.png (with --frames, the frame N)"),
        ("--screenshot-at N FILE.png", "save frame N as a PNG to FILE.png; may be given more than once"),
        ("--input FILE", "play the input script FILE instead of the keyboard and mouse: per frame, keys, mouse buttons, pointer, wheel, the second finger and typed text (docs/running.md)"),
        ("--developer", "run as in the editor (the developer simulator path; F3 toggles the debug overlay, which then shows the frame cost; offline battle messages cross the codec)"),
        ("--console", "turn the console switch on: the game's log lines and the debug overlay"),
        ("--log-states", "write \"Game state: NAME\" at each change of the game state, with or without --console"),
        ("--log-panels", "write \"Panel shown: ID\" at each show of a panel and \"Tip shown: TEXT\" for each toast, question and guide hint, with or without --console"),
        ("--scene NAME", "start content/Scenes/NAME.json instead of the first scene"),
        ("--panel NAME", "show a panel asset of content/Ui over the scene (NAME or Panels/NAME)"),
        ("--ui-smoke", "show the UI test panel and click its button with a scripted pointer"),
        ("--ui-demo NAME", "run the scripted UI demonstration NAME (listed below)"),
        ("--battle TYPE", "start offline in the battle of local type TYPE: " + RuOfflineRoads.Described),
        ("--hero-level N", "with --battle, the offline hero's level, from 1 to the highest level Config/LevelUp.txt holds for every profession (1 when not given)"),
        ("--check-layout", "check the layout of the last frame and of each --screenshot-at frame: one line per fault, exit 3 when there is any; on the fixed clock its frames do not wait"),
        ("--fixed-clock", "run on frames from the demonstrations' fixed date and time, in UTC, whatever the wall clock says (--ui-demo always does)"),
        ("--list-demos", "print each scripted demonstration's name and the frame at which it shows what it describes, then exit"),
        ("--list-battles", "print each offline battle's type and name (TYPE NAME lines, as --battle takes them), then exit"),
        (RuUIDemoPage.Switch + " FILE", "write the page of scripted demonstrations (" + RuUIDemoPage.Path + ") to FILE from their declarations, then exit"),
        ("--content DIR", "use DIR as the content folder instead of the nearest content/ above the program"),
    ];

    public bool Help { get; private init; }
    /// <summary>
    /// Null means the switch was not given; a parsed count is at least 1, so zero never stands for
    /// "no limit".
    /// </summary>
    public int? Frames { get; private init; }
    public string? ScreenshotPath { get; private init; }
    public bool Developer { get; private init; }
    public bool Console { get; private init; }
    public bool UiSmoke { get; private init; }
    public bool LogStates { get; private init; }
    public bool LogPanels { get; private init; }
    public bool CheckLayout { get; private init; }
    /// <summary>
    /// Also true whenever UiDemo is set, even without the switch itself.
    /// </summary>
    public bool FixedClock { get; private init; }
    public bool ListDemos { get; private init; }
    public bool ListBattles { get; private init; }
    public string? DemosPage { get; private init; }
    public string? Scene { get; private init; }
    public string? Panel { get; private init; }
    public string? ContentPath { get; private init; }
    public string? UiDemo { get; private init; }
    public RuDungeonType? Battle { get; private init; }
    /// <summary>
    /// Set only together with Battle. The lower bound is checked in Parse, the upper one is not, so
    /// a reader must still compare it with the level table.
    /// </summary>
    public int? HeroLevel { get; private init; }
    public string? InputScript { get; private init; }
    /// <summary>
    /// Kept in the order given, neither sorted by frame nor stripped of duplicates.
    /// </summary>
    public IReadOnlyList<(int Frame, string Path)> ScreenshotsAt { get; private init; } = [];

    /// <summary>The parsed switches, or null with <paramref name="error"/> set when they are wrong.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        // Stays null on the success path; each return of null below leaves a message in it.
        error = null;
        // The three collections treat repeats differently: a repeated flag changes nothing, a
        // repeated value switch keeps the last value, and each screenshot request is added to the
        // list.
        var flags = new HashSet<string>();
        var values = new Dictionary<string, string>();
        var shots = new List<(int, string)>();
        for (int i = 0; i < args.Length; i++)
        {
            var name = args[i] == "-h" ? "--help" : args[i];
            // The table says which switches take values, and how many: those written with them ("--frames N").
            var row = Usage.FirstOrDefault(r => r.Switch == name || r.Switch.StartsWith(name + " ", StringComparison.Ordinal));
            // Each space in the table's text stands for one value: "--help" gives 0, "--frames N"
            // gives 1 and "--screenshot-at N FILE.png" gives 2. A value's placeholder must
            // therefore be a single word. An unknown name leaves the default row, whose Switch is
            // null.
            int valueCount = row.Switch is null ? 0 : row.Switch.Count(c => c == ' ');
            // The bound makes sure the values are there: "--frames" as the last of 3 arguments has
            // i = 2, and 2 + 1 < 3 is false. An empty string counts as a missing value.
            bool complete = row.Switch is not null && i + valueCount < args.Length && args.Skip(i + 1).Take(valueCount).All(a => a.Length > 0);
            if (!complete)
            {
                error = $"Unknown or incomplete switch \"{args[i]}\" (--help lists the switches).";
                return null;
            }
            if (valueCount == 0) flags.Add(name);
            else if (name == "--screenshot-at")
            {
                // Both indexes are in range, because the completeness check has already required i
                // + 2 to lie inside the array.
                if (!TryShot(args[i + 1], args[i + 2], out var shot, out error)) return null;
                shots.Add(shot);
            }
            else values[name] = args[i + 1];
            // Steps over the values just taken, and the loop's own increment steps over the
            // switch: for "--frames 5 --console", i goes from 0 to 1 here and then to 2.
            i += valueCount;
        }
        int? frames = null;
        if (values.TryGetValue("--frames", out var count))
        {
            // NumberStyles.None admits digits only, so "+5", "-5", " 5" and "1,000" fail in every
            // locale, as does a number too large for an int. Zero parses, hence the separate test.
            if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
            {
                error = $"--frames takes a positive whole number, not \"{count}\".";
                return null;
            }
            frames = n;
        }
        var screenshot = values.GetValueOrDefault("--screenshot");
        if (screenshot is not null && !ScreenCapture.IsPngName(screenshot))
        {
            error = $"--screenshot writes PNG files only: \"{screenshot}\" does not end in .png.";
            return null;
        }
        var uiDemo = values.GetValueOrDefault("--ui-demo");
        if (uiDemo is not null && RuUIDemoRegistry.Find(uiDemo) is null)
        {
            error = $"There is no UI demonstration \"{uiDemo}\"; there are: {string.Join(", ", RuUIDemoRegistry.Names)}.";
            return null;
        }
        RuDungeonType? battle = null;
        if (values.TryGetValue("--battle", out var battleType))
        {
            // Casting an int to an enum accepts any number, defined or not, so the lookup of the
            // road is what decides whether the battle type exists.
            if (!int.TryParse(battleType, NumberStyles.None, CultureInfo.InvariantCulture, out var type)
                || RuOfflineRoads.Of((RuDungeonType)type) is null)
            {
                error = $"--battle takes a local battle type ({string.Join(", ", RuOfflineRoads.All.Select(r => (int)r.Type))}), not \"{battleType}\".";
                return null;
            }
            battle = (RuDungeonType)type;
        }
        int? heroLevel = null;
        if (values.TryGetValue("--hero-level", out var level))
        {
            // The highest level is the level table's, checked once the content is found.
            if (!int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < RuOfflineHero.Level)
            {
                error = $"--hero-level takes a level from {RuOfflineHero.Level} to the highest of Config/LevelUp.txt, not \"{level}\".";
                return null;
            }
            // This test needs battle to be settled first, so the block must stay below the one for
            // --battle. The order on the command line does not matter, because all switches were
            // collected before any was checked.
            if (battle is null)
            {
                error = "--hero-level sets the offline hero of --battle; give --battle TYPE with it.";
                return null;
            }
            heroLevel = n;
        }
        // Reached only when every check has passed. Switches that were not given come out as
        // false, null or an empty list.
        return new CommandLine
        {
            Help = flags.Contains("--help"),
            Frames = frames,
            ScreenshotPath = screenshot,
            Developer = flags.Contains("--developer"),
            Console = flags.Contains("--console"),
            UiSmoke = flags.Contains("--ui-smoke"),
            LogStates = flags.Contains("--log-states"),
            LogPanels = flags.Contains("--log-panels"),
            CheckLayout = flags.Contains("--check-layout"),
            FixedClock = flags.Contains("--fixed-clock") || uiDemo is not null,
            ListDemos = flags.Contains("--list-demos"),
            ListBattles = flags.Contains("--list-battles"),
            DemosPage = values.GetValueOrDefault(RuUIDemoPage.Switch),
            Scene = values.GetValueOrDefault("--scene"),
            Panel = values.GetValueOrDefault("--panel"),
            ContentPath = values.GetValueOrDefault("--content"),
            UiDemo = uiDemo,
            Battle = battle,
            HeroLevel = heroLevel,
            InputScript = values.GetValueOrDefault("--input"),
            ScreenshotsAt = shots,
        };
    }

    private static bool TryShot(string frame, string path, out (int, string) shot, out string? error)
    {
        // Both out values are set up front, so a refusal leaves the default shot and a success
        // leaves no error.
        shot = default;
        error = null;
        if (!int.TryParse(frame, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
            error = $"--screenshot-at takes a positive frame number, not \"{frame}\".";
        else if (!ScreenCapture.IsPngName(path))
            error = $"--screenshot-at writes PNG files only: \"{path}\" does not end in .png.";
        else shot = (n, path);
        // The message doubles as the result: each refusal sets it, so true means that shot holds a
        // positive frame and a PNG name.
        return error is null;
    }
}
