using Engine;
using Engine.Ui;

namespace Tools.Crawler;

/// <summary>
/// Tells the option already chosen of a group of buttons that marks its choice with a picture of its own: buttons side by
/// side named alike but for their digits, each holding a child of the same name, which this one shows and every other
/// hides (the tick of a settings switch). Nothing less plain counts: one button alone, a mark the others lack, or a mark
/// two of them show.
/// </summary>
internal static class ChosenMark
{
    public static bool IsMarkedChosen(GameObject target)
    {
        if (target.GetComponent<UiButton>() is null || target.Transform.Parent is not { } parent) return false;
        var stem = Stem(target.Name);
        var others = parent.Children
            .Where(t => t != target.Transform && t.GameObject.ActiveSelf && t.GameObject.GetComponent<UiButton>() is not null && Stem(t.Name) == stem)
            .ToList();
        if (others.Count == 0) return false;
        foreach (var mark in target.Transform.Children)
            if (IsShownPicture(mark.GameObject) && others.All(other => ChildNamed(other, mark.Name) is { GameObject.ActiveSelf: false }))
                return true;
        return false;
    }

    public static string Stem(string name) => new([.. name.Where(static c => !char.IsAsciiDigit(c))]);

    private static bool IsShownPicture(GameObject mark) =>
        mark.ActiveInHierarchy && mark.GetComponent<UiSprite>() is { Enabled: true } sprite && sprite.FinalAlpha >= 0.05f;

    private static Transform? ChildNamed(Transform parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name);
}
