using Engine;
using Engine.Ui;

namespace Game.Headless;

/// <summary>
/// Tells the option already chosen of a group of buttons that marks its choice with a picture of its own: buttons side by
/// side named alike but for their digits (the switches of a setting, the rows of a list), or the like-named buttons of
/// such rows ("Item0/Btn", "Item1/Btn"), each holding a mark at the same
/// place below it, which this one shows and every other hides. The mark is a child of the button (the tick of a
/// settings switch) or, deeper, one named as a selection ("Selected" on a list's row, which the others may lack where
/// one frame moves to the chosen row); a notice (a red point, a "new" flag, a key's hint) is never one. Nothing less
/// plain counts: one button alone, a tick the others lack, or a mark two of them show.
/// </summary>
public static class ChosenMark
{
    private static readonly string[] SelectionWords = ["Select", "Chosen", "Choose", "Check"];
    private static readonly string[] NoticeWords = ["Red", "New", "Hint", "Tip"];

    public static bool IsMarkedChosen(GameObject target)
    {
        if (target.GetComponent<UiButton>() is null) return false;
        var others = PeersOf(target.Transform, []);
        // A button named alone may be the button of a row that is one of many ("Item0/Btn").
        var row = others.Count == 0 && target.Transform.Parent is { } parent && Stem(target.Name) == target.Name ? parent : null;
        if (row is not null) others = PeersOf(row, [target.Name]);
        // The one row of a list, its selection shown beside its button, is the choice already made: there is no other.
        if (others.Count == 0) return row is not null && IsListRow(row) && Marked(row, [], selectionOnly: true, skip: target.Transform);
        if (Marked(target.Transform, others, selectionOnly: false)) return true;
        // Such a row may hold its selection beside its button ("Item0/Select"), as the other rows' buttons do beside theirs.
        return row is not null && Marked(row, others.Select(static b => b.Parent!).ToList(), selectionOnly: true, skip: target.Transform);
    }

    /// <summary>Whether a shown mark under <paramref name="owner"/> is one that no other of <paramref name="others"/> shows at the same place.</summary>
    private static bool Marked(Transform owner, List<Transform> others, bool selectionOnly, Transform? skip = null)
    {
        foreach (var sprite in owner.GameObject.GetComponentsInChildren<UiSprite>())
        {
            var mark = sprite.Transform;
            if (mark == owner || !IsShown(sprite) || NoticeWords.Any(word => mark.Name.Contains(word, StringComparison.Ordinal))) continue;
            if (skip is not null && (mark == skip || mark.IsChildOf(skip))) continue;
            bool selection = SelectionWords.Any(word => mark.Name.Contains(word, StringComparison.Ordinal));
            if (!selection && (selectionOnly || mark.Parent != owner)) continue;
            var path = RelativePath(mark, owner);
            // One selection frame that moves to the chosen row is on no other row at all.
            if (others.All(other => Find(other, path) is { } theirs ? !theirs.GameObject.ActiveInHierarchy : selection)) return true;
        }
        return false;
    }

    private static bool IsListRow(Transform row) =>
        row.Parent?.GameObject.GetComponent<UiGrid>() is not null || row.Parent?.GameObject.GetComponent<UiTable>() is not null;

    /// <summary>The buttons at <paramref name="down"/> below the shown siblings of <paramref name="row"/> named alike but for their digits.</summary>
    private static List<Transform> PeersOf(Transform row, List<string> down)
    {
        if (row.Parent is not { } parent) return [];
        var stem = Stem(row.Name);
        var peers = new List<Transform>();
        foreach (var sibling in parent.Children)
            if (sibling != row && sibling.GameObject.ActiveSelf && Stem(sibling.Name) == stem
                && Find(sibling, down) is { } button && button.GameObject.GetComponent<UiButton>() is not null)
                peers.Add(button);
        return peers;
    }

    public static string Stem(string name) => new([.. name.Where(static c => !char.IsAsciiDigit(c))]);

    private static bool IsShown(UiSprite sprite) => sprite.Enabled && sprite.GameObject.ActiveInHierarchy && sprite.FinalAlpha >= 0.05f;

    private static List<string> RelativePath(Transform node, Transform root)
    {
        var names = new List<string>();
        for (var t = node; t != root && t is not null; t = t.Parent) names.Add(t.Name);
        names.Reverse();
        return names;
    }

    private static Transform? Find(Transform root, List<string> path)
    {
        var node = root;
        foreach (var name in path)
        {
            if (node.Children.FirstOrDefault(child => child.Name == name) is not { } child) return null;
            node = child;
        }
        return node;
    }
}
