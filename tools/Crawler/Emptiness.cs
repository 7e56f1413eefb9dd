using Engine;
using Engine.Ui;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// Judges a panel after a request that was refused, or that has had no answer yet: where it shows a list (a grid or
/// table a scroll view scrolls, brought on by the press) with no rows, or rows that draw pictures and no words (blank
/// cards), it must say why in words within the panel: a refusal (the refused code's hint, or a text of the language
/// table whose key names one, "..._Refused", "..._NoAnswer") or, while the answer is still to come, a wait (a key
/// naming one, "..._NotAnswered", "..._Wait...", "..._Asking"). An empty list that says nothing, or one that says
/// there is nothing (the answer of a server that answered), is a refusal shown as emptiness.
/// </summary>
internal sealed class Emptiness(IReadOnlyList<string> refusals, IReadOnlyList<string> waits)
{
    private static readonly string[] WaitWords = ["NotAnswered", "Wait", "Asking"];

    /// <summary>The texts of the language table, split into those that tell a refusal and those that tell a wait.</summary>
    public static Emptiness From(string content)
    {
        var refusals = new List<string>();
        var waits = new List<string>();
        var table = Path.Combine(content, "Config", "Language.txt");
        foreach (var line in File.Exists(table) ? File.ReadLines(table).Skip(1) : [])
        {
            var cells = line.TrimEnd('\r').Split('\t');
            if (cells.Length < 2 || Fragment(cells[1]) is not { Length: > 0 } text) continue;
            var key = cells[0];
            if (key == StandInServer.RefusalCode.ToString(System.Globalization.CultureInfo.InvariantCulture) || key.Contains("Refused", StringComparison.Ordinal) || key.Contains("NoAnswer", StringComparison.Ordinal)) refusals.Add(text);
            else if (WaitWords.Any(word => key.Contains(word, StringComparison.Ordinal))) waits.Add(text);
        }
        return new Emptiness(refusals, waits);
    }

    /// <summary>The lists shown under the panels, by path, as <see cref="Judge"/> names them.</summary>
    public static IReadOnlySet<string> ListsOf(IEnumerable<(string Name, Transform Root)> panels) =>
        panels.SelectMany(static p => Lists(p.Root).Select(list => ControlFinder.PathOf(list, p.Root))).ToHashSet(StringComparer.Ordinal);

    /// <param name="panels">The shown panels.</param>
    /// <param name="before">The lists shown before the press: only those the press brought on are its request's.</param>
    /// <param name="waiting">Whether the request is still to be answered (else it was refused).</param>
    public IReadOnlyList<Finding> Judge(ScreenReader reader, IEnumerable<(string Name, Transform Root)> panels, IReadOnlySet<string> before, bool waiting)
    {
        var failures = new List<Finding>();
        foreach (var (name, root) in panels)
        {
            var drawn = reader.DrawnUnder(root).ToList();
            var words = drawn.OfType<UiLabel>().Select(static l => Normal(l.PlainText)).Where(static t => t.Length > 0).ToList();
            var told = waiting ? waits : refusals;
            if (words.Any(w => told.Any(t => w.Contains(t, StringComparison.Ordinal)))) continue;
            foreach (var list in Lists(root).Where(l => !before.Contains(ControlFinder.PathOf(l, root))))
            {
                var rows = list.Children.Where(static r => r.GameObject.ActiveSelf).ToList();
                var blank = rows.Where(r => IsBlank(drawn, r)).Select(static r => r.Name).ToList();
                if (rows.Count > 0 && blank.Count == 0) continue;
                var said = words.Count == 0 ? "no words at all" : $"\"{string.Join(" / ", words.Take(3))}\"";
                var shows = rows.Count == 0 ? "no rows" : $"{blank.Count} blank cards ({string.Join(", ", blank.Take(3))})";
                var path = ControlFinder.PathOf(list, root);
                failures.Add(new Finding(FailureKind.Empty, $"{name}'s list {path} shows {shows} and {said}, though its request {(waiting ? "has had no answer yet" : "was refused")}", path));
                break;
            }
        }
        return failures;
    }

    /// <summary>The lists of a panel: its shown grids and tables that a scroll view scrolls (not a row's own, such as its stars).</summary>
    private static IEnumerable<Transform> Lists(Transform root)
    {
        foreach (var group in root.GameObject.GetComponentsInChildren<UiLayoutGroup>())
            if (group.GameObject.ActiveInHierarchy && group is UiGrid or UiTable && Scrolled(group.Transform)) yield return group.Transform;
    }

    /// <summary>Whether the nearest scroll view above it holds no other list between.</summary>
    private static bool Scrolled(Transform list)
    {
        for (var t = list.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiScrollView>() is not null) return true;
            if (t.GameObject.GetComponent<UiGrid>() is not null || t.GameObject.GetComponent<UiTable>() is not null) return false;
        }
        return false;
    }

    /// <summary>A row that draws a picture and no word.</summary>
    private static bool IsBlank(List<UiWidget> drawn, Transform row)
    {
        var under = drawn.Where(w => ScreenReader.IsUnder(w.Transform, row)).ToList();
        return under.Any(static w => w is UiSprite or UiTexture) && !under.OfType<UiLabel>().Any(static l => l.PlainText.Any(char.IsLetterOrDigit));
    }

    /// <summary>A language text as a label draws it, its placeholders cut away: the longest piece between them.</summary>
    private static string Fragment(string text) =>
        System.Text.RegularExpressions.Regex.Split(Normal(text.Replace("\\n", " ")), @"\{\d+\}").OrderByDescending(static p => p.Length).First().Trim();

    private static string Normal(string text) => string.Join(' ', text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries));
}
