using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>An item cell: the item's icon and its count label on a cell object.</summary>
public class RuUIItem
{
    public const string IconName = "Icon";
    public const string NumName = "LabelNum";

    protected readonly KaUILabel? _itemNum;
    private readonly KaUISprite? _icon;
    private readonly bool _isResetSpriteSize;

    public RuUIItem(GameObject cell, bool isResetSpriteSize)
    {
        Cell = cell;
        _isResetSpriteSize = isResetSpriteSize;
        _icon = KaUIWidgetContainer.FindWidget<KaUISprite>(IconName, cell.Transform);
        _itemNum = KaUIWidgetContainer.FindWidget<KaUILabel>(NumName, cell.Transform);
    }

    public GameObject Cell { get; }
    public int ItemId { get; private set; }

    /// <summary>The item's table row; none for an empty cell or an id the table does not hold.</summary>
    public RuCfgItemTab? ItemTab { get; private set; }

    public string NumText => _itemNum?.Text ?? "";

    /// <summary>Shows the item and its count; a count of 1 or less shows no number.</summary>
    public void SetItem(int itemId, long count)
    {
        ItemId = itemId;
        ItemTab = KaGame.Instance.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(itemId);
        if (_icon is not null)
        {
            _icon.SetSprite(ItemTab is null ? "" : RuUITools.GetIconSpriteName(itemId));
            if (_isResetSpriteSize) _icon.MakePixelPerfect();
        }
        if (_itemNum is not null) _itemNum.Text = count > 1 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
