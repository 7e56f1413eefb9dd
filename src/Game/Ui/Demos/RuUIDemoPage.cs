/*
 * Builds the demonstrations page as one string: a fixed introduction with a worked command line,
 * then a table row per demonstration. Write only returns the text and touches no file; Path and
 * Switch are quoted in the page and name its place and the switch for it. Rows follow the order of
 * the list passed in.
 */
using System.Globalization;
using System.Text;

namespace Game.Ui.Demos;

/// <summary>
/// The documentation page of the scripted demonstrations, written from their own declarations (name, description,
/// frame and keys) so that it cannot drift from what they do.
/// </summary>
public static class RuUIDemoPage
{
    /// <summary>Where the page lives, from the top of the source tree.</summary>
    public const string Path = "docs/demos.md";

    /// <summary>The switch that writes it.</summary>
    public const string Switch = "--write-demos-page";

    /// <summary>
    /// The clock start is formatted with the invariant culture, so the day name does not change
    /// with the machine's language and the text stays comparable.
    /// </summary>
    public static string Write(IReadOnlyList<RuUIDemo> demos)
    {
        // The command line uses Town, or the first demonstration when none has that name; the list
        // must therefore not be empty.
        var example = demos.FirstOrDefault(d => d.Name == "Town") ?? demos[0];
        var page = new StringBuilder();
        page.Append($"""
            # Scripted demonstrations

            <!-- Written by `dotnet run --project src/Game.Desktop -c Release -- {Switch} {Path}` from each
            demonstration's declaration (its name, Description, Frame and Keys); a test fails when this page differs.
            Change the demonstration, then write the page again. -->

            `--ui-demo NAME` loads the tables, the UI root and the tips panel, runs the scripted demonstration NAME and
            logs "UI demo NAME: shown" once its screen is drawn. No server is needed. A demonstration runs on frames, each
            1/{KaStarter.FrameRate} s of game time, from a fixed date and time ({RuUIDemo.ClockStart.ToString("dddd yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)}, the zone taken as UTC),
            with asset reads done in the frame that asks, so `--frames N` shows the same picture on any machine. The
            frame below is the one at which the screen shows what its line describes (`--list-demos` prints the same):

            ```sh
            dotnet run --project src/Game.Desktop -c Release -- --ui-demo {example.Name} --frames {example.Frame} --screenshot {example.Name.ToLowerInvariant()}.png
            ```

            The keys are those of the screen itself; the town's, the battle's and every panel's are in [keys.md](keys.md).

            | name | what it shows | frame | keys |
            | --- | --- | ---: | --- |

            """);
        // The raw string closes after an empty line, so the text ends in one newline and the first
        // row sits directly under the table's rule.
        foreach (var demo in demos)
            page.Append($"| `{demo.Name}` | {Cell(demo.Description)} | {demo.Frame} | {Cell(demo.Keys)} |\n");
        return page.ToString();
    }

    /// <summary>
    /// A bare pipe would end the cell and a newline would end the row: "a|b" becomes "a\|b", and a
    /// line break becomes a space.
    /// </summary>
    private static string Cell(string text) => text.Replace("|", "\\|").Replace("\n", " ");
}
