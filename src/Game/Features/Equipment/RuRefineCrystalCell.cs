using System.Globalization;
using Engine.Ui;
using Game.Features.Refine;
using Game.Ui.Items;

namespace Game.Features.Equipment;

/// <summary>A crystal cell of the refine view: the item cell, its chosen and owned count, and the reduce mark.</summary>
public sealed class RuRefineCrystalCell(Action<RuRefineCrystalCell, bool> onPress, Action<RuRefineCrystalCell, bool> onPressReduce) : KaUIRow
{
    [KaWidget("ItemNum")] private KaUILabel? _itemNum;
    [KaWidget("ReduceEven")] private GameObject? _reduce;
    [KaWidget("ItemBtn")] private GameObject? _press;
    private RuUIItem? _item;

    public GameObject Go => Node;

    /// <summary>The crystal the cell shows, set by <see cref="Fill"/>.</summary>
    public RuRefineCrystal Crystal { get; private set; } = new(0, 0, 0, 0);

    protected override void OnBound()
    {
        _item = new RuUIItem(Node);
        if (_press is not null) UiEventListener.Get(_press).Press = (_, down) => onPress(this, down);
        if (_reduce is not null) UiEventListener.Get(_reduce).Press = (_, down) => onPressReduce(this, down);
    }

    public void Fill(RuRefineCrystal crystal)
    {
        Crystal = crystal;
        _item?.FillData(crystal.Id, crystal.Num, 0, 0, false, false, false);
        Redraw();
    }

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
