using System.Globalization;

namespace Game.Features.Equipment;

/// <summary>
/// The information of a piece with what refining and inlaying gave its part: the refine level, the three gems and
/// the refine lines below the base attributes. The compare panel's shown side has none of these.
/// </summary>
public sealed class RuRefinedEquipInfoView : RuEquipInfoView
{
    public const int GemCount = 3;

    [KaWidget("LabelRefineLevel")] private KaUILabel? _refineLevel;
    private KaUISprite?[] _gems = [];
    private KaUILabel?[] _gemLevels = [];

    public KaUILabel?[] RefineLines { get; private set; } = [];

    // The gem and refine slots are numbered.
    protected override void OnBound()
    {
        base.OnBound();
        _gems = [.. Enumerable.Range(0, GemCount).Select(i => KaUIFind.Widget<KaUISprite>("IconStone" + i, Root))];
        _gemLevels = [.. Enumerable.Range(0, GemCount).Select(i => KaUIFind.Widget<KaUILabel>("LabelStoneLevel" + i, Root))];
        RefineLines = [.. Enumerable.Range(1, RuEquipAttrLines.RefineLineCount).Select(n => KaUIFind.Widget<KaUILabel>("LabelRefinePart" + n, Root))];
    }

    /// <summary>"+level" when the refine row exists with a level above 0, else empty.</summary>
    public void DrawRefineLevel(int refineId)
    {
        var row = refineId > 0 ? Table<RuCfgRefinePart>()?.TryGetTab(refineId) : null;
        _refineLevel?.Text = row is { PartLevel: > 0 } ? string.Format(CultureInfo.InvariantCulture, "[b]+{0}[/b]", row.PartLevel) : "";
    }

    public void ClearRefineLevel() => _refineLevel?.Text = "";

    /// <summary>The inlaid gems; an id below 1, or a slot the list does not reach, hides its icon.</summary>
    public void DrawGems(IReadOnlyList<int> stoneIds)
    {
        for (int i = 0; i < GemCount; i++)
        {
            int id = i < stoneIds.Count ? stoneIds[i] : 0;
            var item = id >= 1 ? Table<RuCfgItem>()?.TryGetTab(id) : null;
            SetVisible(_gems[i], item is not null);
            if (item is null)
            {
                if (id >= 1) KaDebug.LogError("No item row {0} for a gem", id);
                continue;
            }
            _gems[i]?.SetAtlas(item.IconAtlas);
            _gems[i]?.SetSprite(RuUITools.GetIconSpriteName(id));
            _gemLevels[i]?.Text = Table<RuCfgGemstone>()?.TryGetTab(id)?.Level.ToString(CultureInfo.InvariantCulture) ?? "";
        }
    }
}
