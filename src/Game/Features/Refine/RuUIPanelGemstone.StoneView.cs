namespace Game.Features.Refine;

public partial class RuUIPanelGemstone
{
    /// <summary>A stone shown on its own: its frame, icon, name in its quality's colour and a count.</summary>
    private class StoneView : KaUIPart
    {
        [KaWidget("ItemGrid")] private KaUISprite? _frame;
        [KaWidget("ItemIcon")] private KaUISprite? _icon;
        [KaWidget("LabelName")] private KaUILabel? _name;
        [KaWidget("LabelNum")] private KaUILabel? _count;

        /// <summary>The stone, or an empty frame and no name for 0.</summary>
        public void Show(int stoneId)
        {
            ShowItem(_frame, _icon, stoneId);
            _name?.Text = stoneId > 0 ? RuUITools.GetItemColorName(stoneId, false) : "";
        }

        public void ShowCount(string count) => _count?.Text = count;
    }

    /// <summary>The stone the composition takes from, with its mark of too few to compose.</summary>
    private sealed class SourceStoneView : StoneView
    {
        [KaWidget("LabelStonelNotEnough")] private GameObject? _notEnough;

        public void ShowShort(bool shown) => _notEnough?.SetActive(shown);
    }

    /// <summary>The stone a batch makes, with its attribute.</summary>
    private sealed class BatchStoneView : StoneView
    {
        [KaWidget("LabelAttr")] private KaUILabel? _attr;

        public void ShowAttr(string text) => _attr?.Text = text;
    }

    /// <summary>The worn piece whose holes the inlay tab shows: its frame, icon, name and part.</summary>
    private sealed class SelectedEquipView : KaUIPart
    {
        [KaWidget("ItemColor")] private KaUISprite? _frame;
        [KaWidget("ItemIcon")] public KaUISprite? Icon;
        [KaWidget("LabelName")] private KaUILabel? _name;
        [KaWidget("LabelEquipPart")] private KaUILabel? _part;

        /// <summary>The piece worn on the part, or an empty frame for none.</summary>
        public void Show(RuNetstEquipsInfo? equip, RuEquipPart part)
        {
            ShowItem(_frame, Icon, equip?.Tableid ?? 0, equip?.AttrGroup ?? 0);
            _name?.Text = equip is null ? "" : RuUITools.GetItemColorName(equip.Tableid, false);
            _part?.Text = equip is null ? "" : RuUITools.GetEquipPartName(part);
        }
    }
}
