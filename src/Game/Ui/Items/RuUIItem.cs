using System.Globalization;
using Engine.Rendering;
using Engine.Ui;
using Game.Core.Bag;
using Game.Ui.Tips;

namespace Game.Ui.Items;

/// <summary>
/// A cell of a panel that shows an item by table id: icon, quality frame, count and, for good items, a glow. Panels
/// fill the same cell again and again (scroll lists reuse cells). Its operations are not virtual on purpose: the
/// version of the type the caller holds runs.
/// </summary>
public class RuUIItem
{
    public const int IconSize = 90;
    private const float EffectFrameWidth = 108f;
    // Up and in from the corner, so the count stands inside the frame's rim, not on it.
    private static readonly Vector3 NumOffset = new(30, -28, 0);
    private static readonly Color NumOutline = new(0f, 0f, 0f, 0.5f);

    [KaWidget("ItemIcon")] private KaUISprite? _itemIcon;
    [KaWidget("ItemNum")] private KaUILabel? _itemNum;
    [KaWidget("ItemColor")] private KaUISprite? _itemColor;
    [KaWidget("ItemBtn")] private KaUIButton? _itemBtn;
    private readonly UiEventListener? _itemEvent;
    private readonly bool _isShowEffect;
    private GameObject? _effectPurple;
    private GameObject? _effectOrange;
    private RuEquipQualityLevel _effectPurpleGrade;
    private RuEquipQualityLevel _effectOrangeGrade;

    public RuUIItem(GameObject? go, bool isShowEffect = true, bool isSize = true, bool isTask = false)
    {
        if (go is null) KaDebug.LogError("Null ItemGo !!");
        Go = go;
        // Binds the parts of the subclasses too: their fields are declared like these.
        KaWidgetBinder.Bind(this, go?.Transform);
        if (_itemBtn is { } btn) _itemEvent = UiEventListener.Get(btn.CachedTransform.GameObject);
        _isShowEffect = isShowEffect;
        if (!isTask && _itemNum is { } num)
        {
            num.TextColor = Color.White;
            num.FontSize = 20;
            num.Outline(NumOutline, 1);
            num.FontPivot = UiPivot.Right;
            num.LocalPosition = (_itemColor?.LocalPosition ?? Vector3.Zero) + NumOffset;
        }
        if (isSize && _itemIcon is { } icon)
        {
            icon.SpriteWidth = IconSize;
            icon.SpriteHeight = IconSize;
        }
    }

    /// <summary>Free slot for the panel that owns the cell; the cell never reads it.</summary>
    public object? UserData { get; set; }

    public GameObject? Go { get; protected set; }

    /// <summary>The item table id shown; -1 while the cell is empty.</summary>
    public int ItemId { get; protected set; }

    public int ItemNum { get; protected set; }
    public int ItemLevel { get; protected set; }

    /// <summary>The equipment attribute group, which picks the frame and what the detail view shows.</summary>
    public int ItemAttrLevel { get; protected set; }

    /// <summary>The item row of the last fill; none when the id had no row.</summary>
    public RuCfgItemTab? ItemTab { get; protected set; }

    public KaUIButton? ItemBtn => _itemBtn;

    /// <summary>The count label's text, for the owning panel and its tests.</summary>
    public string NumText => _itemNum?.Text ?? "";

    public string IconSprite => _itemIcon?.GetSpriteName() ?? "";
    public string FrameSprite => _itemColor?.GetSpriteName() ?? "";
    public GameObject? EffectPurple => _effectPurple;
    public GameObject? EffectOrange => _effectOrange;

    private static RuCfgItemTab? ItemRow(int itemId) => KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId);

    public void FillData(int itemConfigId, int num, int level, int attrLevel, bool addX, bool task, bool skipVisible)
    {
        ItemId = itemConfigId;
        ItemNum = num;
        ItemLevel = level;
        ItemAttrLevel = attrLevel;
        Go?.SetActive(true);
        if (!skipVisible) SetPartsVisible(true);
        ItemTab = ItemRow(ItemId);
        if (ItemTab is not { } row) return;
        if (_itemNum is not null)
            _itemNum.Text = task || num > 1 ? (addX ? "x" : "") + num.ToString(CultureInfo.InvariantCulture) : "";
        if (_itemIcon is not null)
        {
            _itemIcon.SetAtlas(KaGame.Instance.UIManager.GetUIAtlas(row.IconAtlas));
            _itemIcon.SetSprite(RuUITools.GetIconSpriteName(ItemId));
        }
        _itemColor?.SetSprite(RuUITools.GetItemFrameColor(row, attrLevel));
        ShowEffect(row, attrLevel);
    }

    private void SetPartsVisible(bool visible)
    {
        if (_itemIcon is not null) _itemIcon.Visible = visible;
        if (_itemNum is not null) _itemNum.Visible = visible;
        if (_itemColor is not null) _itemColor.Visible = visible;
    }

    private void ShowEffect(RuCfgItemTab row, int attrLevel)
    {
        var wanted = _isShowEffect && row.IsShowEffect && row.ItemQualityV > RuItemQuality.Blue;
        if (!wanted || KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) is not RuUIPanelTips tips)
        {
            HideEffects();
            return;
        }
        switch (row.ItemQualityV)
        {
            case RuItemQuality.Purple:
                ShowGlow(ref _effectPurple, ref _effectPurpleGrade, EffectGrade(row, attrLevel), tips.AddItemEffectPurpleToGo);
                SetEffectActive(_effectOrange, false);
                break;
            case RuItemQuality.Orange:
                ShowGlow(ref _effectOrange, ref _effectOrangeGrade, EffectGrade(row, attrLevel), tips.AddItemEffectOrangeToGo);
                SetEffectActive(_effectPurple, false);
                break;
            default:
                HideEffects();
                break;
        }
    }

    /// <summary>Grade A for anything but equipment; equipment takes its attribute group's grade, S without one.</summary>
    private static RuEquipQualityLevel EffectGrade(RuCfgItemTab row, int attrLevel)
    {
        if (row.ItemTypeV != RuItemSpecies.Equip) return RuEquipQualityLevel.A;
        return KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrLevel)?.QualityLevel ?? RuEquipQualityLevel.S;
    }

    // A reused cell may show an item of another grade: its glow is made again for that grade.
    private void ShowGlow(ref GameObject? effect, ref RuEquipQualityLevel madeGrade, RuEquipQualityLevel grade,
        Func<GameObject, RuEquipQualityLevel, GameObject?> make)
    {
        if (Go is null) return;
        if (effect.IsAlive() && madeGrade != grade)
        {
            EngineObject.Destroy(effect);
            effect = null;
        }
        if (effect.IsAlive())
        {
            effect.SetActive(true);
            return;
        }
        effect = make(Go, grade);
        madeGrade = grade;
        if (effect is null) return;
        effect.Transform.LocalPosition = _itemIcon?.LocalPosition ?? Vector3.Zero;
        var scale = DrawnFrameWidth() / EffectFrameWidth;
        effect.Transform.LocalScale = new Vector3(scale, scale, 1f);
        effect.SetActive(true);
        if (effect.GetComponent<UiWidget>() is { } widget) widget.Depth = (_itemIcon?.GetDepth() ?? 0) + 1;
    }

    // The glow hangs on the cell's root, so it takes the frame's size as drawn there: a cell shrunk on an inner
    // node, or a smaller frame, gets a glow that stays round its own frame instead of spilling over its neighbours.
    private float DrawnFrameWidth()
    {
        if (_itemColor is null || Go is null) return EffectFrameWidth;
        var rootScale = Go.Transform.LossyScale.X;
        var inner = rootScale == 0f ? 1f : _itemColor.CachedTransform.LossyScale.X / rootScale;
        return _itemColor.SpriteWidth * inner;
    }

    private static void SetEffectActive(GameObject? effect, bool active)
    {
        if (effect.IsAlive()) effect.SetActive(active);
    }

    private void HideEffects()
    {
        SetEffectActive(_effectPurple, false);
        SetEffectActive(_effectOrange, false);
    }

    /// <summary>Equipment the hero does not own yet, at the level and attribute group the player level gives.</summary>
    public void FillAutoLevelData(int itemConfigId, int num, int playerLevel) => FillAutoLevel(itemConfigId, num, playerLevel, null);

    /// <summary>As the other form, keeping the given attribute group.</summary>
    public void FillAutoLevelData(int itemConfigId, int num, int playerLevel, int attributeLevel) =>
        FillAutoLevel(itemConfigId, num, playerLevel, attributeLevel);

    private void FillAutoLevel(int itemConfigId, int num, int playerLevel, int? attributeLevel)
    {
        ItemId = itemConfigId;
        ItemNum = num;
        ItemTab = ItemRow(itemConfigId);
        if (ItemTab is { } row)
        {
            RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(playerLevel, row.ItemQualityV, out var level, out var attrLevel, out _);
            ItemLevel = level;
            ItemAttrLevel = attributeLevel ?? attrLevel;
        }
        FillData(itemConfigId, num, ItemLevel, ItemAttrLevel, false, false, false);
    }

    /// <summary>"have/need", red while short and green when enough; the colour mark is left open.</summary>
    public void RefreshNum(int itemConfigId, int totalNum, int needNum)
    {
        ItemId = itemConfigId;
        ItemNum = totalNum;
        if (_itemNum is not null) _itemNum.Visible = true;
        ItemTab = ItemRow(itemConfigId);
        if (ItemTab is null || _itemNum is null) return;
        _itemNum.Text = (totalNum < needNum ? "[ff0000]" : "[00ff00]") + string.Format(CultureInfo.InvariantCulture, "{0}/{1}", totalNum, needNum);
    }

    /// <summary>Writes the count label, for the cells that show something else there.</summary>
    protected void SetNumText(string text)
    {
        if (_itemNum is not null) _itemNum.Text = text;
    }

    /// <summary>The count in its short form from ten thousand on.</summary>
    public void OffLineRefreshNum() => SetNumText(RuUITools.NumConverToWan(ItemNum));

    public void SetEmpty()
    {
        Go?.SetActive(true);
        ItemId = -1;
        SetPartsVisible(false);
        HideEffects();
    }

    public void SetVisible(bool isVisible) => Go?.SetActive(isVisible);

    public void SetItemNumVisible(bool isVisible)
    {
        if (_itemNum is not null) _itemNum.Visible = isVisible;
    }

    public void SetEventEnabel(bool enabel, string reason)
    {
        if (enabel) _itemBtn?.EnableButton();
        else _itemBtn?.DisableButton(reason);
    }

    /// <summary>The cell's one click handler; it finds the cell in the clicked button's user data.</summary>
    public void RegisterClick(KaUIMsgListener onItemClick)
    {
        if (_itemBtn is null) return;
        _itemBtn.ClearBtnAllListener();
        _itemBtn.ClearAllListener();
        _itemBtn.UserData = this;
        _itemBtn.AddListener(onItemClick);
    }

    /// <summary>The press handler, replacing any earlier one; its parameter is this cell.</summary>
    public void RegisterPress(Action<GameObject, bool> onItemPress)
    {
        if (_itemEvent is null) return;
        _itemEvent.Parameter = this;
        _itemEvent.Press = onItemPress;
    }

    /// <summary>Opens the item detail view, without action buttons, for the clicked cell's item.</summary>
    public static void OnItemClick(object obj)
    {
        if (obj is KaUIButton { UserData: RuUIItem cell }) cell.ShowDetail();
    }

    /// <summary>Opens the item detail view, without action buttons, for the item shown; an empty cell opens nothing.</summary>
    public void ShowDetail()
    {
        if (ItemId < 1) return;
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = ItemId,
            BagIndex = ItemId,
            BagType = RuItemBagType.None,
            ShowLevel = ItemLevel,
            ShowAttrLevel = ItemAttrLevel,
            ShowBtns = false,
            IsCompare = false,
            IsRole = false,
        });
    }
}
