using Engine;
using Game.Framework.Ui;

namespace Game.Features.Team;

/// <summary>Rows of a scroll list that are made when too few and never removed: those past the count are only deactivated.</summary>
public static class RuScrollRows
{
    public static void Ensure<T>(KaUIScrollList scroll, string template, int count, List<T> items, Func<GameObject, T> make, Func<T, GameObject> row)
    {
        var have = scroll.GetItemCount();
        if (have < count)
        {
            scroll.CreateItems(count - have, template);
            for (var i = have; i < scroll.GetItemCount(); i++)
                if (scroll.GetItem(i) is { } made) items.Add(make(made));
            scroll.Reposition();
            scroll.ResetPosition();
        }
        for (var i = 0; i < items.Count; i++) row(items[i]).SetActive(i < count);
    }
}
