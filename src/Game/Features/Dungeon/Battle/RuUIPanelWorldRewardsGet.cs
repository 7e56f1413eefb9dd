using Game.Core.Bag;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle;

/// <summary>
/// The rewards of a world-map award, best first, under a title by award type and, for a boss kill, a line naming
/// the killer or the killer's family. A tapped reward shows that item's information.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelWorldRewardsGet, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelWorldRewardsGet(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ItemTemplateName = "ItemTemplate";
    private const int BossKill = 1;

    [KaWidget("RewardList", Template = ItemTemplateName)] private KaUIList<RewardRow>? _rewards;
    [KaWidget("Mask")] private GameObject? _mask;
    [KaWidget("ButtonOK")] private KaUIButton? _btnOk;
    [KaWidget("Tips")] private KaUILabel? _tips;
    [KaWidget("Title")] private KaUISprite? _title;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();

    public IReadOnlyList<RuUINameItem> Cells => _rewards?.Rows.Select(r => r.Cell).ToList() ?? [];
    public int AwardType { get; private set; }
    public int FamilyId { get; private set; }
    public long Guid { get; private set; }
    public string TitleSprite => _title?.GetSpriteName() ?? "";
    public KaUILabel? Tips => _tips;

    protected override void OnInitialize()
    {
        if (_mask is not null) Engine.Ui.UiEventListener.Get(_mask).Click = _ => Close();
        _btnOk?.AddListener(_ => Close());
        _rewards?.OnClick(ShowItemInfo);
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);

    protected override void OnShow()
    {
        if (ShowCmd is not List<object> cmd || cmd.Count < 4)
        {
            KaDebug.LogError("World rewards need [rewards, award type, family id, guid].");
            return;
        }
        AwardType = cmd[1] is sbyte award ? award : 0;
        FamilyId = cmd[2] is int family ? family : 0;
        Guid = cmd[3] is long guid ? guid : 0;
        if (cmd[0] is not List<RuDataBattleCenter.RewardItem> rewards) return;
        SetRewardList(rewards);
        switch (AwardType)
        {
            case 3:
                _title?.SetSprite("ui_dsj_bg14");
                if (_tips is not null) _tips.Visible = false;
                break;
            case 2:
                _title?.SetSprite("ui_dsj_bg13");
                if (_tips is not null) _tips.Visible = false;
                break;
            case BossKill:
                _title?.SetSprite("ui_dsj_bg13");
                ShowKiller();
                break;
        }
    }

    // The killer is named from the battle's player records, escaped as every other player's text.
    private void ShowKiller()
    {
        if (_tips is null) return;
        var killer = Guid > 0 ? _dataBattle?.Battle?.GetUserData(Guid) : null;
        if (FamilyId >= 1)
        {
            var name = killer is not null && killer.FamilyID == FamilyId ? killer.FamilyName : "";
            _tips.Text = RuUITools.GetLanguage("UIWorldFamKillBoss", Engine.Text.Markup.Escape(name));
        }
        else if (Guid > 0) _tips.Text = RuUITools.GetLanguage("UIWorldKillBoss", Engine.Text.Markup.Escape(killer?.Name ?? ""));
        _tips.Visible = true;
    }

    public void SetRewardList(List<RuDataBattleCenter.RewardItem> rewards)
    {
        if (_rewards is null) return;
        // Stable, so rewards the order cannot tell apart keep the order they came in.
        var sorted = rewards.OrderBy(r => r, Comparer<RuDataBattleCenter.RewardItem>.Create(CompareReward)).ToList();
        rewards.Clear();
        rewards.AddRange(sorted);
        _rewards.Show(rewards, (row, reward) => row.Cell.FillData(reward.ItemId, ClampCount(reward.ItemNum), 1, 1, false, false, false));
        // A row of rewards that fits the frame stands centred in it; a longer one starts at the left and scrolls.
        _rewards.CentreWhenItFits();
        if (_rewards.Overflows) _rewards.ScrollToFraction(0f);
    }

    /// <summary>A count the cell cannot hold shows as the largest it can, never as a wrapped negative.</summary>
    public static int ClampCount(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);

    public static int CompareReward(RuDataBattleCenter.RewardItem a, RuDataBattleCenter.RewardItem b)
    {
        if (a.ItemId <= 0 || b.ItemId <= 0) return 0;
        var items = Table<RuCfgItem>();
        var rowA = items?.GetTab(a.ItemId);
        var rowB = items?.GetTab(b.ItemId);
        if (rowA is null || rowB is null) return 0;
        if (rowA.ItemQualityV == rowB.ItemQualityV) return a.ItemId.CompareTo(b.ItemId);
        return rowB.ItemQualityV.CompareTo(rowA.ItemQualityV);
    }

    /// <summary>A reward's named cell, its good items glowing.</summary>
    private sealed class RewardRow() : RuUICellRow<RuUINameItem>(go => new RuUINameItem(go, true));

    /// <summary>The item-table id of a reward's bag place; an item outside the bag carries its id as its index.</summary>
    public static int GetItemId(RuItemBagType bagType, int bagIndex) => Data<RuDataBag>()?.GetItemTableId(bagType, bagIndex)
        ?? (bagType == RuItemBagType.None ? bagIndex : 0);

    private static void ShowItemInfo(RewardRow row) =>
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            ItemId = row.Cell.ItemId, BagType = RuItemBagType.None, BagIndex = row.Cell.ItemId,
        });
}
