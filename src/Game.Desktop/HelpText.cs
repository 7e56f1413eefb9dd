/*
 * Builds the whole help text as plain lines on the writer it is given. Main calls it once the
 * switches have parsed and the content folder has been looked for, so it has to work with or
 * without a catalog. Everything that depends on no content comes first; the level range, scene and
 * panel lists and demonstrations follow only when there is a catalog to ask. Two private helpers
 * lay out the aligned tables and the wrapped list of names.
 */
using Engine.Input;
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
        // These codes and their meanings are literal text, so a change to ExitCodes or to the
        // order in RunExit.Code has to be repeated here by hand.
        output.WriteLine("Exit codes: 0 normal end, 1 failure (a crash, a screenshot not written), 2 no window can be opened, 3 layout faults found (--check-layout), 4 the game's files are damaged (the screen that names them was shown), 64 wrong switches or content not found.");
        output.WriteLine("Keys (all of them: docs/keys.md): the window's close button quits (Escape is kept for the game's back key); Left Alt with the left button adds a second finger; with --developer F3 toggles the debug overlay; no key acts while a text input has the focus.");
        output.WriteLine("  Battle and town: W A S D or the arrows walk, a left click walks to the ground or to an NPC (and opens what it offers); Space holds the attack, 1 to 4 cast, 5 the big skill, Left Shift dodges, Tab switches target, Q drinks a potion; Escape pauses a local battle.");
        output.WriteLine("  Town hub (each key shown on its button; a locked or hidden module says when it opens): U menu, B bag, K skills, P partners, M mail, G family, N world map, R rankings, O friends; F task action, H folds the tasks; Enter chat.");
        output.WriteLine("  Panels: Escape closes the topmost question, pop-up, pane or panel, one a press, typing or not.");
        output.WriteLine($"Input scripts (--input FILE, docs/running.md), one event a line: {InputScript.LineFormats}; '#' starts a comment.");
        // Capitalises only the first character, so the shared key text can open a sentence here;
        // an empty text would throw at the index.
        output.WriteLine($"  {char.ToUpperInvariant(InputScript.KeyNames[0])}{InputScript.KeyNames[1..]}.");
        output.WriteLine();
        // Without a content folder the reason takes the place of everything below, the
        // demonstrations included, and Main still ends with the normal code.
        if (catalog is null)
        {
            output.WriteLine(contentProblem);
            return;
        }
        output.WriteLine($"Content: {catalog.Root}");
        // A null level means the table gave no answer; the help says so and goes on to the scenes.
        output.WriteLine(catalog.HighestHeroLevel() is { } highest
            ? $"Hero levels (--hero-level): 1 to {highest}, the levels {ContentCatalog.LevelTable} holds"
            : $"Hero levels (--hero-level): {ContentCatalog.LevelTable} cannot be read");
        output.WriteLine($"Scenes (--scene): {string.Join(", ", catalog.Scenes())}");
        output.WriteLine($"Panels (--panel): {string.Join(", ", catalog.Panels())}");
        output.WriteLine("Scripted demonstrations:");
        WriteTable(output, Demonstrations);
        output.WriteLine($"  --ui-demo NAME, where NAME is one of these ({RuUIDemoPage.Path} says what each shows, at which frame, and the keys it answers):");
        WriteWrapped(output, "    ", RuUIDemoRegistry.Names);
    }

    private static void WriteWrapped(TextWriter output, string indent, IEnumerable<string> names)
    {
        const int Width = 118;
        var line = new System.Text.StringBuilder(indent);
        foreach (var name in names)
        {
            // The 2 counts the comma and space to be added: at length 100 a 16-letter name still
            // fits (118), a 17-letter one starts a new line. The first test keeps a name longer
            // than the width from leaving an empty line before it.
            if (line.Length > indent.Length && line.Length + name.Length + 2 > Width)
            {
                output.WriteLine(line.ToString().TrimEnd());
                line.Clear().Append(indent);
            }
            line.Append(name).Append(", ");
        }
        output.WriteLine(line.ToString().TrimEnd(' ', ','));
    }

    private static void WriteTable(TextWriter output, (string Switch, string Effect)[] rows)
    {
        // The longest switch sets the column: in the demonstrations that is 18 characters, so
        // effects start after 22. Max throws on an empty table, so rows must hold at least one.
        int width = rows.Max(r => r.Switch.Length);
        foreach (var (name, effect) in rows) output.WriteLine($"  {name.PadRight(width)}  {effect}");
    }
}
