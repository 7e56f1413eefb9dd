/*
 * Lists the world map rows of type ExpGround and lets the hero travel to one. OnInitialize clones
 * the hidden template once per matching row. On each showing, OnShow picks the highest ground the
 * hero's level allows and passes it to OnMapItemSelect, the same method a click on a row reaches.
 * That method keeps _selectItem, the select marks and the enter button in step, so selection
 * should change only through it. OnEnterBattle then asks the main player to transfer and hides the
 * panels.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Features.Dungeon;

/// <summary>The experience grounds to travel to: the highest one the hero's level reaches is selected, and entered from here.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelExpGround, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelExpGround(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("EnterBattle")] private KaUIButton? _enterBtn;
    [KaWidget("CloseBtn")] private KaUIButton? _closeBtn;
    private readonly List<MapItem> _mapItems = new();
    [KaWidget("MapGrid")] private GameObject? _gridNode;
    [KaWidget("Item", Under = "MapGrid")] private GameObject? _mapItemTemplate;
    private UiGrid? _grid;
    private MapItem? _selectItem;

    public IReadOnlyList<MapItem> Grounds => _mapItems;
    public MapItem? Selected => _selectItem;
    public bool CanEnter => _enterBtn?.IsEnabled == true;

    /// <summary>One ground: its row and the sprite marking it selected.</summary>
    public sealed class MapItem(RuCfgWorldMapTab data, Action<MapItem> onSelect) : KaUIPart
    {
        [KaWidget("Select")] public KaUISprite? SelectSprite;
        [KaWidget("Btn")] public KaUIButton? Btn;
        [KaWidget("Label")] private KaUILabel? _label;

        public readonly RuCfgWorldMapTab Data = data;

        public bool IsMarked => SelectSprite?.Visible == true;

        protected override void OnBound()
        {
            SelectSprite?.Visible = false;
            Btn?.AddListener(_ => onSelect(this));
            _label?.Text = Data.Name;
        }
    }

    protected override void OnInitialize()
    {
        _grid = _gridNode?.GetComponent<UiGrid>();
        _mapItemTemplate?.SetActive(false);
        _closeBtn?.AddListener(_ => OnCloseBtn());
        _enterBtn?.AddListener(_ => OnEnterBattle());
        InitMapList();
    }

    protected override void OnShow()
    {
        int level = HeroLevel;
        // Stays null when the hero's level is below every ground's need; OnMapItemSelect takes
        // that as no selection. With needs 10, 20 and 30 and a level of 25, the 20 ground wins.
        // Two grounds with the same need keep the earlier one, because the comparison is strict.
        MapItem? best = null;
        foreach (var item in _mapItems)
            if (item.Data.NeedLevel <= level && (best is null || item.Data.NeedLevel > best.Data.NeedLevel)) best = item;
        OnMapItemSelect(best);
    }

    protected override bool TakesEscape => true;

    private int HeroLevel => _dataPlayer?.Level ?? 0;

    private void InitMapList()
    {
        if (_grid is null || _mapItemTemplate is null || Table<RuCfgWorldMap>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            // Ids without a row and maps of another type are both skipped by this one pattern.
            if (table.TryGetTab(id) is not { MapType: RuDungeonType.ExpGround } row) continue;
            var go = UiHierarchy.AddChild(_grid.GameObject, _mapItemTemplate);
            go.Name = id.ToString(CultureInfo.InvariantCulture);
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalScale = Vector3.One;
            // OnInitialize switched the template off, so the copy is switched on explicitly.
            go.SetActive(true);
            var item = new MapItem(row, OnMapItemSelect);
            item.Bind(go.Transform);
            _mapItems.Add(item);
        }
        _grid.Reposition();
    }

    private void OnMapItemSelect(MapItem? item)
    {
        // Null clears the selection: no row equals it, so the loop unmarks them all and the button
        // asks for a choice.
        _selectItem = item;
        foreach (var other in _mapItems) other.SelectSprite?.Visible = other == item;
        // A ground above the hero's level can still be selected by a click; only entering is
        // blocked, with the needed level as the reason.
        if (item is not null && HeroLevel >= item.Data.NeedLevel) _enterBtn?.EnableButton();
        else _enterBtn?.DisableButton(item is null ? "Choose a ground first" : string.Format(CultureInfo.InvariantCulture, "This ground opens at level {0}", item.Data.NeedLevel));
    }

    private void OnCloseBtn() => UIManager.Hide(PanelType);

    private void OnEnterBattle()
    {
        if (_selectItem?.Data is not { } row) return;
        var hero = Data<RuDataBattle>()?.Battle?.GetMainPlayer();
        // A refused transfer leaves the panel open with its selection intact.
        if (hero is null || !hero.TransferScene(row.Id, 0)) return;
        var ui = UIManager;
        ui.Hide(PanelType);
        ui.Hide((int)RuUIPanelType.UIPanelWorld);
        ui.Hide((int)RuUIPanelType.UIPanelActivities);
    }
}
