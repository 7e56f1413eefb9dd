using System.Globalization;

namespace Game.Ui;

/// <summary>
/// A row of stars in a grid, as long as the subject's highest star, the first ones lit: stars are copied from the
/// "ItemStar" beside the grid only while the grid has too few, and hidden, not destroyed, beyond the count.
/// </summary>
public class RuUIStarRow
{
    public sealed class StartItem
    {
        public GameObject? Parent;
        public KaUISprite? DarkStar, LightStar;
    }

    public readonly List<StartItem> StartItems = new();
    public Transform? StarGrid;
    private Transform? _template;

    public void Init(Transform? grid)
    {
        StarGrid = grid;
        _template = grid?.Parent is { } parent ? KaTools.FindChild("ItemStar", parent, false) : null;
        _template?.GameObject.SetActive(false);
        if (grid is null) return;
        // A grid drawn with its stars in place has no template; each of its stars is a light one.
        foreach (var child in grid.Children) StartItems.Add(ItemOf(child));
    }

    private static StartItem ItemOf(Transform star) => new()
    {
        Parent = star.GameObject,
        DarkStar = KaUIWidgetContainer.FindWidget<KaUISprite>("DarkStar", star),
        LightStar = KaUIWidgetContainer.FindWidget<KaUISprite>("LightStar", star) ?? KaUIWidgetContainer.FindWidget<KaUISprite>(star.Name, star),
    };

    public int ShownStars => StartItems.Count(s => s.Parent is { ActiveSelf: true });
    public int LitStars => StartItems.Count(s => s.Parent is { ActiveSelf: true } && s.LightStar is { IsActive: true });
    public bool IsGrey => StartItems.FirstOrDefault()?.LightStar?.GetColor() == Engine.Ui.UiWidget.GreySignal;

    /// <summary>Shows <paramref name="count"/> stars, the first <paramref name="lit"/> of them lit.</summary>
    public void Refresh(int count, int lit, bool grey)
    {
        if (StarGrid is null) return;
        bool added = false;
        while (_template is not null && StartItems.Count < count)
        {
            var clone = Engine.Ui.UiHierarchy.AddChild(StarGrid.GameObject, _template.GameObject);
            clone.SetActive(true);
            StartItems.Add(ItemOf(clone.Transform));
            added = true;
        }
        if (added)
            for (int i = 0; i < StartItems.Count; i++) StartItems[i].Parent!.Name = (StartItems.Count - i).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < StartItems.Count; i++)
        {
            var star = StartItems[i];
            star.Parent?.SetActive(i < count);
            if (i >= count) continue;
            if (star.DarkStar is not null) star.DarkStar.Visible = true;
            if (star.LightStar is null) continue;
            star.LightStar.Visible = i < lit;
            if (grey) star.LightStar.Grayed();
            else star.LightStar.DisGrayed();
        }
        StarGrid.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
    }
}
