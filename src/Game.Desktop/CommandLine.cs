using System.Globalization;
using Game.Ui.Demos;

namespace Game.Desktop;

/// <summary>
/// The desktop switches: "--frames N" quits after N frames, "--screenshot FILE" saves the last frame as a PNG,
/// "--developer" runs as in the editor, "--scene NAME" starts another scene, "--ui-smoke" shows the UI test panel
/// and clicks its button, "--panel NAME" shows the panel asset "Ui/NAME.json" over the scene, "--ui-demo NAME" runs a
/// scripted demonstration.
/// </summary>
public sealed class CommandLine
{
    public int? Frames { get; private init; }
    public string? ScreenshotPath { get; private init; }
    public bool Developer { get; private init; }
    public bool UiSmoke { get; private init; }
    public string? Scene { get; private init; }
    public string? Panel { get; private init; }
    public string? UiDemo { get; private init; }

    /// <summary>The parsed switches, or null with <paramref name="error"/> set when they are wrong.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        error = null;
        int? frames = null;
        string? screenshot = null;
        bool developer = false;
        bool uiSmoke = false;
        string? scene = null;
        string? panel = null;
        string? uiDemo = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--screenshot" when i + 1 < args.Length && args[i + 1].Length > 0:
                    screenshot = args[++i];
                    break;
                case "--scene" when i + 1 < args.Length && args[i + 1].Length > 0:
                    scene = args[++i];
                    break;
                case "--panel" when i + 1 < args.Length && args[i + 1].Length > 0:
                    panel = args[++i];
                    break;
                case "--ui-demo" when i + 1 < args.Length && RuUIDemoRegistry.Find(args[i + 1]) is not null:
                    uiDemo = args[++i];
                    break;
                case "--developer":
                    developer = true;
                    break;
                case "--ui-smoke":
                    uiSmoke = true;
                    break;
                default:
                    error = $"Unknown or incomplete switch \"{args[i]}\". Use: [--frames N] [--screenshot FILE.png] [--developer] [--scene NAME] [--ui-smoke] [--panel NAME] [--ui-demo " + string.Join("|", RuUIDemoRegistry.Names) + "]";
                    return null;
            }
        }
        return new CommandLine { Frames = frames, ScreenshotPath = screenshot, Developer = developer, Scene = scene, UiSmoke = uiSmoke, Panel = panel, UiDemo = uiDemo };
    }
}
