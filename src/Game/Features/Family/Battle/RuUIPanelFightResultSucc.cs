/*
 * Shows a won battle's result by the type of the command it was opened with. OnShow switches on
 * the one matching section, then fills numbers, items, rounds or a ranking from that command.
 * Every award list is first turned into pairs of reward and shown flag by Record, and ShowItems
 * sorts and filters these for the cells. Currency awards are summed by the two ShowNumbers
 * overloads instead. The OK button hides the panel and, depending on a flag that a family party
 * result sets, also leaves the battle.
 */
using Engine.Rendering;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;
using Game.Ui.Items;
using Game.Features.Dungeon.Battle.Results;
using Game.Features.Dungeon.Battle;

namespace Game.Features.Family.Battle;

/// <summary>
/// The win of the modes without boxes: one section per kind of result, the numbers won and the item rewards; OK
/// closes it and leaves the battle unless a family party result says to stay.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightResultSucc, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightResultSucc(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The species an award outside the bag must have to get a cell; experience, silver and
    /// diamonds are missing here because ShowNumbers adds them to the totals.
    /// </summary>
    private static readonly RuItemSpecies[] ItemSpecies =
        [RuItemSpecies.Equip, RuItemSpecies.Consume, RuItemSpecies.Material, RuItemSpecies.Reel, RuItemSpecies.GiftBox];

    private const float ShakeLength = 0.25f;
    /// <summary>
    /// Filled with the rank by RankWidget: rank 3 looks for "ItemRank3".
    /// </summary>
    private const string RankLabel = "ItemRank{0}";
    private const string DieTimesLabel = "DieTimes{0}";
    private static readonly Color OwnRankColor = new(10, 239, 13, 255);

    /// <summary>
    /// Slot i holds the label "LabelInfo" plus i; RuProfTestLines fills them for a profession test.
    /// </summary>
    private readonly KaUILabel?[] _profStateLables = new KaUILabel?[RuProfTestLines.LineCount];
    [KaWidget("MiniGame")] private GameObject? _miniGame;
    [KaWidget("GuildBossBattleOver")] private GameObject? _guildBossOver;
    [KaWidget("Title")] private GameObject? _title;
    [KaWidget("Reward")] private GameObject? _reward;
    [KaWidget("Results")] private GameObject? _results;
    [KaWidget("ProfTest")] private GameObject? _profTest;
    [KaWidget("Trials")] private GameObject? _trials;
    [KaWidget("PlaneSpace")] private GameObject? _planeSpace;
    [KaWidget("Damage")] private KaUILabel? _damage;
    [KaWidget("LabelDiamond")] private KaUILabel? _labelDiamond;
    [KaWidget("LabelGold")] private KaUILabel? _labelGold;
    [KaWidget("LabelExp")] private KaUILabel? _labelExp;
    [KaWidget("MaxRound")] private KaUILabel? _maxTrialsRound;
    [KaWidget("CurRound")] private KaUILabel? _curTrialsRound;
    [KaWidget("Sprite", Under = "LabelDiamond")] private KaUISprite? _diamondSprite;
    [KaWidget("ButtonOK")] private KaUIButton? _okBtn;
    [KaWidget(RuResultRewardCell.List, Template = RuResultRewardCell.Template)] private KaUIList<RuResultRewardCell>? _rewards;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    /// <summary>
    /// Made in OnInitialize; until then ticking and starting do nothing.
    /// </summary>
    private RuResultShake? _shake;
    /// <summary>
    /// Whether OK also leaves the battle; only a family party result assigns it, from
    /// IsRequestLeave.
    /// </summary>
    private bool _isNeedSendLeave = true;

    public IEnumerable<RuUIBagItem> ShownItems => RuResultRewardCell.Shown(_rewards);
    /// <summary>
    /// The third number is diamonds, or partner coins for the plane space.
    /// </summary>
    public (string Exp, string Gold, string Third) Numbers => (_labelExp?.Text ?? "", _labelGold?.Text ?? "", _labelDiamond?.Text ?? "");
    public bool IsShown(string group) => KaUIFind.Child(group, CachedTransform)?.GameObject.ActiveSelf ?? false;
    public string ThirdSprite => _diamondSprite?.GetSpriteName() ?? "";
    public string RoundsText => $"{_curTrialsRound?.Text}|{_maxTrialsRound?.Text}";
    public IReadOnlyList<KaUILabel?> ProfLines => _profStateLables;
    public bool IsShaking => _shake?.IsShaking ?? false;

    /// <summary>The mini game's rank label of that rank, found anywhere in the panel.</summary>
    public KaUILabel? RankLine(int rank) => RankWidget(RankLabel, rank);

    /// <summary>
    /// Null when the panel has no such label, as with RankLine.
    /// </summary>
    public KaUILabel? DieTimesLine(int rank) => RankWidget(DieTimesLabel, rank);

    private KaUILabel? RankWidget(string format, int rank) =>
        KaUIFind.Widget<KaUILabel>(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, rank), CachedTransform);

    protected override void OnInitialize()
    {
        var root = CachedTransform;
        // These labels are numbered from 0, unlike the rank labels, which follow ranks from 1.
        for (var i = 0; i < _profStateLables.Length; i++) _profStateLables[i] = Find<KaUILabel>("LabelInfo" + i);
        _okBtn?.AddListener(_ => OnClickOk());
        _shake = new RuResultShake(root);
    }

    protected override void OnUpdate() => _shake?.Tick(Engine.Time.DeltaTime, ShakeLength);

    protected override void OnShow()
    {
        KaGame.Instance.AudioManager.PlayUI(RuUIPanelFightResultWin.WinSound);
        _shake?.Start();
        // Each section is set both on and off by type, so one left from an earlier showing is
        // hidden. An experience and gold settlement other than the profession test lights none of
        // the five.
        _planeSpace?.SetActive(ShowCmd is PK_SC_PlaneSpaceSettlement);
        _trials?.SetActive(ShowCmd is PK_SC_TrialsMapSettlement);
        _profTest?.SetActive(ShowCmd is PK_SC_ProfTestSettlement);
        _guildBossOver?.SetActive(ShowCmd is RuDataFamily.EventFamilyFightPartyResult);
        _miniGame?.SetActive(ShowCmd is RuDataBattleCenter.EventMiniGameResult);
        switch (ShowCmd)
        {
            case PK_SC_PlaneSpaceSettlement plane:
                ShowNumbers(plane.AwardItemList);
                // These items carry just an id and a count, so each is wrapped as an award outside
                // the bag, with the id in the index place. That lets Record filter them like the
                // others.
                ShowItems(plane.AwardItemList.Select(i => Record(new RuNetstAwardBagItemVo(RuResultReward.OutsideBag, i.DropTID, i.ItemNum), false)));
                break;
            case PK_SC_TrialsMapSettlement trials:
                // The trials report rounds only, so both the numbers and the item area are turned
                // off.
                _results?.SetActive(false);
                _reward?.SetActive(false);
                if (_curTrialsRound is not null) _curTrialsRound.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips2", trials.RoundNum);
                if (_maxTrialsRound is not null) _maxTrialsRound.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips2", trials.MaxRoundNum);
                break;
            case RuExpGoldSettlement settlement:
                // Without a battle the lines are filled from an empty list; the rewards below are
                // shown either way.
                if (settlement is PK_SC_ProfTestSettlement) RuProfTestLines.Fill(_profStateLables, _dataBattle?.Battle?.ProfTestMonsterStates ?? []);
                ShowRewards(settlement.AwardItemList, settlement.Exp, settlement.Gold);
                break;
            case RuDataFamily.EventFamilyFightPartyResult party:
                _results?.SetActive(false);
                _title?.SetActive(false);
                if (_damage is not null) _damage.Text = RuUITools.GetLanguage("UIFamilyFBAllDamage", party.Damage);
                // Passing true shows every award, whatever its species, since no totals are
                // displayed for this result.
                ShowItems(party.AwardItemList.Select(a => Record(a, true)));
                // Read later by OnClickOk: false closes the panel and keeps the player in the
                // battle.
                _isNeedSendLeave = party.IsRequestLeave;
                break;
            case RuDataBattleCenter.EventMiniGameResult miniGame:
                _results?.SetActive(false);
                _title?.SetActive(false);
                ShowItems(miniGame.AwardItemList.Select(a => Record(a, true)));
                ShowRanking(miniGame.RankList);
                break;
        }
    }

    /// <summary>
    /// Fills the lines by each entry's own rank, not by its place in the array, then hides the
    /// unused lines at the end. This takes the shown ranks to run from 1 without gaps.
    /// </summary>
    private void ShowRanking(PK_SC_ReqChangeBodyFightResult.Rank?[] ranks)
    {
        var heroName = Data<RuDataPlayer>()?.Name;
        int shown = 0;
        foreach (var rank in ranks)
        {
            if (rank is null) continue;
            KaDebug.Log("排名信息：" + rank.RankIndex + "-" + rank.Name + "-" + rank.DieTimes);
            // Entries without a valid rank or a name are skipped and not counted as shown.
            if (rank.RankIndex <= 0 || rank.Name.Length == 0) continue;
            shown++;
            if (RankLine(rank.RankIndex) is { } line)
            {
                line.Visible = true;
                // The name is escaped so that characters in it are not read as markup; the hero
                // check below uses the raw name.
                line.Text = Engine.Text.Markup.Escape(rank.RankIndex + "." + rank.Name);
                if (rank.Name == heroName) line.TextColor = OwnRankColor;
            }
            if (DieTimesLine(rank.RankIndex) is { } deaths)
            {
                // A negative count hides the label, while zero is shown as "0".
                deaths.Visible = rank.DieTimes >= 0;
                deaths.Text = rank.DieTimes.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        for (int rank = ranks.Length; rank > shown; rank--)
            if (RankLine(rank) is { } line) line.Visible = false;
    }

    private void ShowRewards(RuNetstAwardBagItemVo[] awards, long exp, long gold)
    {
        // The same awards are passed twice: once to be summed as currency, once to be shown as
        // items.
        ShowNumbers(awards, exp, gold);
        ShowItems(awards.Select(a => Record(a, false)));
    }

    /// <summary>
    /// Pairs an award with whether it gets a cell. With always set, or for an award in a bag, it
    /// does; one outside the bag needs a known item row of a listed species.
    /// </summary>
    private static (RuResultReward Reward, bool Shown) Record(RuNetstAwardBagItemVo award, bool always)
    {
        var reward = new RuResultReward(award);
        if (always || reward.BagType != RuResultReward.OutsideBag) return (reward, true);
        return (reward, RuResultRewardCell.OutsideBagRow(reward) is { } row && ItemSpecies.Contains(row.ItemTypeV));
    }

    /// <summary>
    /// Null when the table or the row is missing; both ShowNumbers overloads then skip the item.
    /// </summary>
    private static RuCfgItemTab? Row(int itemId) => Table<RuCfgItem>()?.TryGetTab(itemId);

    /// <summary>
    /// The totals start from the settlement's own values: gold of 100 plus a silver award of 50
    /// shows 150.
    /// </summary>
    private void ShowNumbers(RuNetstAwardBagItemVo[] awards, long exp, long gold)
    {
        _results?.SetActive(true);
        var third = 0;
        foreach (var award in awards)
        {
            // BagIndex is looked up as an item id only for awards outside the bag, so awards in a
            // bag never count here.
            if (award.BagType != RuResultReward.OutsideBag || Row(award.BagIndex) is not { } row) continue;
            switch (row.ItemTypeV)
            {
                case RuItemSpecies.Exp: exp += award.ItemNum; break;
                case RuItemSpecies.Silver: gold += award.ItemNum; break;
                // Bound and unbound diamonds share one total.
                case RuItemSpecies.Diammond or RuItemSpecies.BindDiammond: third += award.ItemNum; break;
            }
        }
        WriteNumbers(exp, gold, third);
    }

    // The plane space counts partner coins as its third number.
    private void ShowNumbers(RuNetstItemInfo[] items)
    {
        // Nothing is passed in to start from, so the totals come from the items alone.
        long exp = 0, gold = 0;
        var third = 0;
        foreach (var item in items)
        {
            if (Row(item.DropTID) is not { } row) continue;
            switch (row.ItemTypeV)
            {
                case RuItemSpecies.Exp: exp += item.ItemNum; break;
                case RuItemSpecies.Silver: gold += item.ItemNum; break;
                case RuItemSpecies.PartnerGold: third += item.ItemNum; break;
            }
        }
        WriteNumbers(exp, gold, third);
        // The third label has a diamond sprite beside it, which must change because the number now
        // counts partner coins.
        _diamondSprite?.SetSprite("ui_chongwubi");
    }

    private void WriteNumbers(long exp, long gold, int third)
    {
        if (_labelExp is not null) _labelExp.Text = exp.ToString();
        if (_labelGold is not null) _labelGold.Text = gold.ToString();
        if (_labelDiamond is not null) _labelDiamond.Text = third.ToString();
    }

    private void ShowItems(IEnumerable<(RuResultReward Reward, bool Shown)> records)
    {
        // Turned on even for an empty list, since the trials turn it off.
        _reward?.SetActive(true);
        // The cells made in one showing stay and are reused in order.
        RuResultRewardCell.ShowAll(_rewards, [.. records.OrderByDescending(r => r.Reward.Quality).Where(r => r.Shown).Select(r => r.Reward)]);
    }

    private void OnClickOk()
    {
        // The panel is hidden whatever the flag says; leaving is a separate request to the battle.
        KaGame.Instance.UIManager.Hide(PanelType);
        if (_isNeedSendLeave) RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }
}
