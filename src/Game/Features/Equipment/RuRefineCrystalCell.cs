using System.Globalization;
using Engine;
using Engine.Ui;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Features.Equipment;

/// <summary>A crystal cell of the refine view: the item cell, its chosen and owned count, and the reduce mark.</summary>
public sealed class RuRefineCrystalCell
{
    private readonly RuUIItem _item;
    private readonly KaUILabel? _itemNum;
    private readonly GameObject? _reduce;

    public RuRefineCrystalCell(GameObject cell, RuRefineCrystal crystal, Action<RuRefineCrystalCell, bool> onPress, Action<RuRefineCrystalCell, bool> onPressReduce)
    {
        Go = cell;
        Crystal = crystal;
        _item = new RuUIItem(cell);
        _itemNum = KaUIWidgetContainer.FindWidget<KaUILabel>("ItemNum", cell.Transform);
        _reduce = KaTools.FindChild("ReduceEven", cell.Transform, false)?.GameObject;
        if (KaTools.FindChild("ItemBtn", cell.Transform, false) is { } press) UiEventListener.Get(press.GameObject).Press = (_, down) => onPress(this, down);
        if (_reduce is not null) UiEventListener.Get(_reduce).Press = (_, down) => onPressReduce(this, down);
        _item.FillData(crystal.Id, crystal.Num, 0, 0, false, false, false);
        Redraw();
    }

    public GameObject Go { get; }
    public RuRefineCrystal Crystal { get; }

    /// <summary>The owned count alone, or chosen over owned with the reduce mark.</summary>
    public void Redraw()
    {
        var c = Crystal;
        _itemNum?.Text = c.SelectNum == 0 ? c.Num.ToString(CultureInfo.InvariantCulture) : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", c.SelectNum, c.Num);
        _reduce?.SetActive(c.SelectNum > 0);
    }

    public void HideReduce() => _reduce?.SetActive(false);

    public GameObject? NumObject => _itemNum?.CachedTransform.GameObject;
}
