/*
 * Runs the family boss page, a list of bosses on one side and the selected boss's details on the
 * other. OnShow asks the family module for the boss list and the ranking; the list's answer comes
 * back as an event, which refreshes the rows and reselects one. Selecting a row goes through
 * OnToggleValueChange, which records the boss in _targetTableId and redraws the model, texts,
 * buttons and rewards. The buttons send operations to the module, and a claimed box returns as an
 * event that selects its row again.
 */
using Engine.Text;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Preview;
using Game.Features.Family.Battle;
using Game.Features.Team;

namespace Game.Features.Family;

/// <summary>
/// The family bosses in their chain: each row's state, the selected boss's model, texts and rewards, entering the
/// fight against the boss being fought, claiming a killed boss's box, and the damage ranking drawer.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyBoss, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFamilyBoss(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string RowTemplate = "Item", CellTemplate = "ItemTemplate";
    /// <summary>
    /// Colour marks put in front of the ranking texts, the first for the hero's own row, the second
    /// for other players.
    /// </summary>
    private const string OwnMark = "[ffe400]", OtherMark = "[FFFFFF]";
    private static readonly Vector3 ModelViewCamera = new(-4800f, 0f, 0f);

    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("Scroll", Template = RowTemplate)] private KaUIList<LeftItem>? _bossRows;
    [KaWidget("SelectSprite")] private Transform? _currSelectTran;
    [KaWidget("BossNameLbl", Under = "RightContent")] private KaUILabel? _bossNameLbl;
    [KaWidget("LeftTimerLbl", Under = "RightContent")] private KaUILabel? _leftTimeLbl;
    [KaWidget("RewardTitleDes", Under = "RightContent")] private KaUILabel? _rewardTitleLbl;
    [KaWidget("PlayerNumLbl", Under = "RightContent")] private KaUILabel? _playerNumLbl;
    [KaWidget("FamilyFunLbl", Under = "RightContent")] private KaUILabel? _familyFunLbl;
    [KaWidget("BossDesLbl", Under = "RightContent")] private KaUILabel? _bossDesLbl;
    [KaWidget("RewardScroll", Under = "RightContent", Template = CellTemplate)] private KaUIList<RewardCell>? _rewardCells;

    /// <summary>Every reward cell made, shown or not.</summary>
    public IReadOnlyList<KaUIRow> RewardCells => _rewardCells?.Rows ?? [];
    [KaWidget("ParticalRewardScroll", Under = "RightContent", Template = CellTemplate)] private KaUIList<RewardCell>? _joinCells;
    [KaWidget("BtnOK", Under = "RightContent")] private KaUIButton? _getBoxBtn;
    [KaWidget("BtnGetRewardDes", Under = "RightContent")] private KaUILabel? _getBoxLbl;
    [KaWidget("BtnEnter", Under = "RightContent")] private KaUIButton? _enterDungeonBtn;
    [KaWidget("RankScroll", Under = "DamageRank", Template = RowTemplate)] private KaUIList<RankItem>? _rankRows;
    [KaWidget("DesBtn")] private KaUIButton? _desBtn;
    [KaWidget("RankBtn")] private KaUIButton? _rankBtn;
    [KaWidget("ShowBtn", Under = "DamageRank")] private KaUIButton? _showRankBtn;
    [KaWidget("Hide", Under = "DamageRank")] private KaUIButton? _hideRankBtn;
    [KaWidget("TextureHero")] private Transform? _heroTexture;
    [KaWidget("Hide")] private GameObject? _drawerHide;
    [KaWidget("Show")] private GameObject? _drawerShow;
    [KaWidget("BtnTween")] private GameObject? _drawerButton;
    private TweenPosition?[] _drawerTweens = [];
    private RuBhvUIPartnerTexture? _heroAvatar;
    private RuCfgConst? _cfgConst;
    private RuCfgGuildBossMap? _cfgBossMap;
    /// <summary>
    /// Id of the selected boss, or -1 from each opening until a row is selected; OnBossBox compares
    /// replies against it.
    /// </summary>
    private int _targetTableId = -1;

    public int TargetTableId => _targetTableId;

    public IReadOnlyList<LeftItem> LeftItems => _bossRows?.Rows ?? [];

    /// <summary>
    /// The list can hold more rows than it shows, so only the first Count are given out, as a copy.
    /// </summary>
    public IReadOnlyList<RankItem> RankItems => _rankRows is { } rows ? rows.Rows.Take(rows.Count).ToList() : [];


    /// <summary>
    /// The order matters: the rows must be built and the click handler attached before contents and
    /// events arrive.
    /// </summary>
    protected override void OnInitialize()
    {
        _cfgConst = Table<RuCfgConst>();
        _cfgBossMap = Table<RuCfgGuildBossMap>();
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_heroTexture, RuBhvUIRenderTexture.UIRenderTexType.Partner, ModelViewCamera);
        BuildRows();
        // A missing node or tween leaves a null in the array, which the loops over it skip. The
        // tweens start disabled so the drawer stays still until its handle is clicked.
        _drawerTweens = [.. new[] { _drawerHide, _drawerShow, _drawerButton }.Select(node => node?.GetComponent<TweenPosition>())];
        foreach (var tween in _drawerTweens) tween?.Enabled = false;
        _getBoxBtn?.AddListener(_ => GetBoxClicked());
        _enterDungeonBtn?.AddListener(_ => EnterDungeonClicked());
        _desBtn?.AddListener(_ => OnOpenFamilyBossDes());
        _rankBtn?.AddListener(_ => UIManager.Show((int)RuUIPanelType.UIPanelRank, RuRankType.FamilyBoss));
        _showRankBtn?.AddListener(_ => OnBattleShowBtnClick());
        _hideRankBtn?.AddListener(_ => OnBattleHideBtnClick());
        _bossRows?.OnClick(OnToggleValueChange);
        _rewardCells?.OnClick(ShowDetail);
        _joinCells?.OnClick(ShowDetail);
        InitJontItem();
        RefreshAllLeftContent();
        Listen<RuDataFamily.EventRefreshFamilyBossList>(OnBossList);
        Listen<RuDataFamily.EventGetFamilyBossBox>(OnBossBox);
    }

    // Rows come from the bosses the module knows; a first opening before the list arrived builds them when it does.
    private void BuildRows()
    {
        // Does nothing once rows exist or while no boss is known, so both OnInitialize and
        // OnBossList may call it.
        if (_bossRows is not { Count: 0 } rows || _dataFamily is not { FamilyBossDicKeys.Count: > 0 } family) return;
        rows.Show(family.FamilyBossDicKeys.Count);
    }

    protected override void OnShow()
    {
        var ui = UIManager;
        // A hero without a family is sent to the family list, and the return keeps the page from
        // asking for boss data.
        if (_dataPlayer?.IsHaveFamily() != true)
        {
            ui.Hide(PanelType);
            ui.Hide((int)RuUIPanelType.UIPanelFamilyGroup);
            ui.Show((int)RuUIPanelType.UIPanelFamilyList, null);
            return;
        }
        _targetTableId = -1;
        InitDamageRank();
        // The frame may have opened this page itself, so it is shown only when absent, on the
        // activity tab.
        if (!ui.IsShow((int)RuUIPanelType.UIPanelFamilyGroup)) ui.Show((int)RuUIPanelType.UIPanelFamilyGroup, RuFamilyType.Family_Activity);
        var data = DataManager;
        // Both are requests: the page shows what the module already holds until the answers
        // arrive.
        data.Operate<RuDataFamily>(new RuDataFamily.OpRefreshFamilyBossList());
        data.Operate<RuDataFamily>(new RuDataFamily.OpFamilyBossRank());
    }

    private void OnBossList(RuDataFamily.EventRefreshFamilyBossList list)
    {
        if (LeftItems.Count == 0)
        {
            BuildRows();
            RefreshAllLeftContent();
        }
        // Only the bosses named in the event are redrawn; the other rows keep their state.
        foreach (var row in LeftItems.Where(r => list.TargetKeys.Contains(r.TableId))) row.RefreshContent(row.TableId, _dataFamily?.GetTargetBossInfo(row.TableId));
        // Each list event moves the selection to the boss being fought, or to the last row when
        // none is, which also redraws the details.
        if (GetKillingItem() is { } selected) Reselect(selected);
        // The red tip is only ever cleared here, once no known boss has a reward left to take.
        if (_dataFamily is { } family && !family.FamilyBossDicKeys.Exists(id => family.GetTargetBossInfo(id)?.CanGotReward == true))
            family.ShowBossRedTips = false;
    }

    private void OnBossBox(RuDataFamily.EventGetFamilyBossBox box)
    {
        // A reply for a boss other than the selected one, or one without a row, changes nothing on
        // the page.
        if (box.BossTableId != _targetTableId || LeftItems.FirstOrDefault(r => r.TableId == box.BossTableId) is not { } claimed) return;
        claimed.RedMark?.Visible = false;
        claimed.RefreshContent(claimed.TableId, _dataFamily?.GetTargetBossInfo(claimed.TableId));
        Reselect(claimed);
    }

    /// <summary>
    /// With the first boss killed, the second being fought and the rest untouched, this gives the
    /// second row. With no fight it gives the last row, and null when there are no rows.
    /// </summary>
    private LeftItem? GetKillingItem() =>
        LeftItems.FirstOrDefault(r => _dataFamily?.GetTargetBossInfo(r.TableId)?.BossState == RuFamilyBossState.Killing) ?? LeftItems.LastOrDefault();

    private static void Reselect(LeftItem row)
    {
        // Reset comes before the check because the row may already be the selected one, as after a
        // claimed box.
        row.Toggle?.ResetToggle();
        row.Toggle?.IsCheck = true;
    }

    private void RefreshAllLeftContent()
    {
        var keys = _dataFamily?.FamilyBossDicKeys ?? [];
        // Rows and keys are matched by position, so row 0 takes the first key. An empty key list
        // also covers a missing module, which is why the body can use _dataFamily without a check.
        for (int i = 0; i < LeftItems.Count; i++)
        {
            if (i >= keys.Count)
            {
                KaDebug.LogError("Impossible!!!!");
                continue;
            }
            LeftItems[i].RefreshContent(keys[i], _dataFamily!.GetTargetBossInfo(keys[i]));
        }
    }

    private void OnToggleValueChange(LeftItem clicked)
    {
        // Only the row being checked goes on, and only once RefreshContent has given it a boss id.
        if (clicked.Toggle is not { IsCheck: true, UserData: int bossId }) return;
        // All rows are visited, since the row losing the check must drop its bar as the new one
        // raises it.
        foreach (var row in LeftItems) row.RaiseBar();
        if (LeftItems.FirstOrDefault(r => r.TableId == bossId) is { } selected && _currSelectTran is { } marker)
        {
            // The one marker moves under the selected row; zeroing its position places it at that
            // row's origin.
            marker.SetParent(selected.Root, false);
            marker.LocalPosition = Vector3.Zero;
        }
        // Recorded before the info is looked up, so the selection holds even when the details
        // cannot be drawn and keep their earlier content.
        _targetTableId = bossId;
        if (_dataFamily?.GetTargetBossInfo(bossId) is not { BossTab: { } tab } info) return;
        _heroAvatar?.SetHeroBody(info.BossModelId, tab.ModelScaleRate);
        _bossNameLbl?.Text = tab.Name ?? "";
        _leftTimeLbl?.Text = string.Format("{0}/{1}", _dataFamily.DayLeftTimer, Const(RuConstsType.GuildDungeonEnterNum));
        _playerNumLbl?.Text = string.Format("{0}/{1}", _dataFamily.DungeonMemberNum, Const(RuConstsType.FamilyFBPlayerMaxValue));
        // IsFirstKill picks this title and, at the end of the method, the reward list; the two
        // must use the same condition.
        _rewardTitleLbl?.Text = RuUITools.GetLanguage(info.IsFirstKill ? "UIFamilyBoss_FirstRewardDes" : "UIFamilyBoss_PassRewardDes");
        _familyFunLbl?.Text = tab.FamilyFunds.ToString();
        _bossDesLbl?.Text = tab.BossDescribe ?? "";
        ShowButtons(bossId, info);
        // Without player data the rewards are worked out for the default job at level 1.
        var prof = _dataPlayer?.Prof ?? default;
        int level = _dataPlayer?.Level ?? 1;
        CreateAndRefreshReward(info.IsFirstKill ? tab.GetFirstReward(prof, level) : tab.GetClearanceReward(prof, level));
    }

    /// <summary>
    /// Gives 0 when the constants table is missing, so a limit then reads as "2/0".
    /// </summary>
    private int Const(RuConstsType type) => _cfgConst?.TryGetValue(type) ?? 0;

    /// <summary>
    /// A killed boss shows the box button, enabled only while its reward is untaken; any other boss
    /// shows the enter button, enabled only while it is being fought.
    /// </summary>
    private void ShowButtons(int bossId, RuDataFamily.FamilyBossInfo info)
    {
        // GetBoxClicked claims for the id kept here, so it must follow the selection.
        _getBoxBtn?.UserData = bossId;
        bool killed = info.BossState == RuFamilyBossState.Killd;
        _getBoxBtn?.Visible = killed;
        _enterDungeonBtn?.Visible = !killed;
        if (killed)
        {
            _getBoxLbl?.Text = RuUITools.GetLanguage(info.CanGotReward ? "UIFamilyBoss_GetRewardBtnDes" : "UIFamilyBoss_GotRewardBtnDes");
            if (info.CanGotReward) _getBoxBtn?.EnableButton();
            else _getBoxBtn?.DisableButton("You have taken this boss's reward");
        }
        else if (info.BossState == RuFamilyBossState.Killing) _enterDungeonBtn?.EnableButton();
        else _enterDungeonBtn?.DisableButton("This boss is not being fought now");
    }

    private void CreateAndRefreshReward(IReadOnlyList<RuItemWrapper>? items)
    {
        if (items is null || _rewardCells is null)
        {
            KaDebug.LogError("Family Boss Reward Erro!!!");
            return;
        }
        _rewardCells.Show(items, (cell, item) => cell.Show(item));
        // The list may still be scrolled from the boss selected before.
        _rewardCells.ScrollToStart();
    }

    private void InitJontItem()
    {
        // These rewards do not depend on the selected boss: they come from the map table's single
        // row, filled once on initialisation for the hero's job and level. Any other number of
        // rows leaves the list unfilled.
        if (_cfgBossMap?.GetTabKeys() is not { Count: 1 } keys || _joinCells is null) return;
        if (_cfgBossMap.TryGetTab(keys[0])?.GetReward(_dataPlayer?.Prof ?? default, _dataPlayer?.Level ?? 1) is not { } items)
        {
            KaDebug.LogError("Reward is Null");
            return;
        }
        _joinCells.Show(items, (cell, item) => cell.Show(item));
    }

    /// <summary>
    /// Opens the item's window for viewing only, without buttons or comparison, at the levels the
    /// cell shows.
    /// </summary>
    private static void ShowDetail(RewardCell row) =>
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = row.Cell.ItemId, ShowLevel = row.Cell.ItemLevel, ShowAttrLevel = row.Cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });

    private void GetBoxClicked()
    {
        if (_getBoxBtn?.UserData is int bossId)
            DataManager.Operate<RuDataFamily>(new RuDataFamily.OpGetFamilyBossBox { BossTableId = bossId });
    }

    private void EnterDungeonClicked()
    {
        // Missing family data counts as no entries left, so the hero gets the tip and no request
        // is sent.
        if ((_dataFamily?.DayLeftTimer ?? 0) < 1)
        {
            RuUITools.ShowHintTipsByKey("UIFamilyBoss_LessTimerTips");
            return;
        }
        if (_cfgBossMap?.GetTabKeys() is not { Count: 1 } keys) return;
        // Entering is handed over as a callback, so the team check decides when the request goes
        // out.
        RuTeamChecks.CheckShouldQuitTeam(keys[0], () => DataManager.Operate<RuDataFamily>(new RuDataFamily.OpEnterFamilyBoss()));
    }

    private static void OnOpenFamilyBossDes() =>
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIFamilyBoss_DesTitle", ContentsKey = "UIFamilyBoss_DesContent" },
        });

    private void OnBattleShowBtnClick()
    {
        foreach (var tween in _drawerTweens)
        {
            if (tween is null) continue;
            // Needed on the first click, as OnInitialize disabled the tweens.
            tween.Enabled = true;
            tween.PlayForward();
        }
    }

    private void OnBattleHideBtnClick()
    {
        foreach (var tween in _drawerTweens) tween?.PlayReverse();
    }

    // The ranking follows the module's list, which each ranking reply replaces whole.
    private void InitDamageRank()
    {
        if (_dataFamily is not { } family) return;
        _rankRows?.Follow(family.KillRankList, (row, entry) =>
        {
            // The hero's row is told by id, not by name.
            var mark = entry.RoleID == _dataPlayer?.PlayerGUID ? OwnMark : OtherMark;
            // Rows 0, 2, 4 and so on show the background, which stripes the list.
            row.BgSp?.Visible = row.Index % 2 == 0;
            row.Rank?.Text = mark + RuUITools.GetLanguage("UIFamilyBoss_RankingDes", entry.Ranking);
            row.Percent?.Text = mark + RuUIPanelFightPartyFB.NumConverToWan(entry.Damages);
            // Only the name is escaped, so "[FF0000]x[-]" is shown as typed while the mark before
            // it still colours the text.
            row.Name?.Text = mark + Markup.Escape(entry.RoleName);
        });
    }
}
