using System.Globalization;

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
        ("--developer", "run as in the editor (the developer simulator path; F3 toggles the debug overlay, which then shows the frame cost)"),
        ("--console", "turn the console switch on: the game's log lines and the debug overlay"),
        ("--scene NAME", "start content/Scenes/NAME.json instead of the first scene"),
        ("--panel NAME", "show a panel asset of content/Ui over the scene (NAME or Panels/NAME)"),
        ("--ui-smoke", "show the UI test panel and click its button with a scripted pointer"),
        ("--content DIR", "use DIR as the content folder instead of the nearest content/ above the program"),
    ];

    public bool Help { get; private init; }
    public int? Frames { get; private init; }
    public string? ScreenshotPath { get; private init; }
    public bool Developer { get; private init; }
    public bool Console { get; private init; }
    public bool UiSmoke { get; private init; }
    public string? Scene { get; private init; }
    public string? Panel { get; private init; }
    public string? ContentPath { get; private init; }

    /// <summary>The parsed switches, or null with <paramref name="error"/> set when they are wrong.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        error = null;
        bool help = false, developer = false, console = false, uiSmoke = false;
        int? frames = null;
        string? screenshot = null, scene = null, panel = null, content = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length && args[i + 1].Length > 0 ? args[i + 1] : null;
            switch (args[i])
            {
                case "--help" or "-h":
                    help = true;
                    break;
                case "--frames" when value is not null && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--screenshot" when value is not null:
                    if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        error = $"--screenshot writes PNG files only: \"{value}\" does not end in .png.";
                        return null;
                    }
                    screenshot = value;
                    i++;
                    break;
                case "--scene" when value is not null:
                    scene = value;
                    i++;
                    break;
                case "--panel" when value is not null:
                    panel = value;
                    i++;
                    break;
                case "--content" when value is not null:
                    content = value;
                    i++;
                    break;
                case "--developer":
                    developer = true;
                    break;
                case "--console":
                    console = true;
                    break;
                case "--ui-smoke":
                    uiSmoke = true;
                    break;
                default:
                    error = $"Unknown or incomplete switch \"{args[i]}\" (--help lists the switches).";
                    return null;
            }
        }
        return new CommandLine
        {
            Help = help, Frames = frames, ScreenshotPath = screenshot, Developer = developer, Console = console, Scene = scene,
            UiSmoke = uiSmoke, Panel = panel, ContentPath = content,
        };
    }
}
