using Game.Ui.Demos;

namespace Game.Desktop;

/// <summary>What "--help" prints: the switch table, then the scenes, panels and scripted demonstrations there are.</summary>
public static class HelpText
{
    /// <summary>The program's scripted runs, beside the scenes and panels that content/ holds.</summary>
    private static readonly (string Switch, string Effect)[] Demonstrations =
    [
        ("--ui-smoke", "the UI test panel (a sprite, a marked label, a button), clicked by a scripted pointer"),
        ("--scene Demo", "the rendering demo"),
        ("--scene Gestures", "the gesture recogniser"),
        ("--scene QA", "the data check, into the log"),
        ("--scene ModelViews", "a hero, a partner and a model in the model-view test panel"),
    ];

    public static void Write(TextWriter output, ContentCatalog? catalog, string? contentProblem)
    {
        output.WriteLine("Usage: Game.Desktop [switches]");
        output.WriteLine();
        WriteTable(output, CommandLine.Usage);
        output.WriteLine();
        output.WriteLine("Exit codes: 0 normal end, 1 failure (a crash, a screenshot not written), 2 no window can be opened, 3 layout faults found (--check-layout), 64 wrong switches or content not found.");
        output.WriteLine("Keys: the window's close button quits (Escape is kept for the game's back key); Left Alt with the left button adds a second finger; with --developer F3 toggles the debug overlay.");
        output.WriteLine();
        if (catalog is null)
        {
            output.WriteLine(contentProblem);
            return;
        }
        output.WriteLine($"Content: {catalog.Root}");
        output.WriteLine($"Scenes (--scene): {string.Join(", ", catalog.Scenes())}");
        output.WriteLine($"Panels (--panel): {string.Join(", ", catalog.Panels())}");
        output.WriteLine("Scripted demonstrations:");
        WriteTable(output, [.. Demonstrations, .. RuUIDemoRegistry.All.Select(d => ("--ui-demo " + d.Name, d.Description))]);
    }

    private static void WriteTable(TextWriter output, (string Switch, string Effect)[] rows)
    {
        int width = rows.Max(r => r.Switch.Length);
        foreach (var (name, effect) in rows) output.WriteLine($"  {name.PadRight(width)}  {effect}");
    }
}
