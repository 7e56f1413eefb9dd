using Game.Core.Player;
using Game.Ui.Player;

namespace Game.Features.Partner;

/// <summary>
/// The partner data module (data type 27): every partner of the game with its growth state, who fights in which
/// slot and who follows. It sends the partner requests, applies their replies and tells the panels.
/// </summary>
[KaDataType(RuDataType.Partner)]
[KaDataModulePortal(27)]
public partial class RuDataPartner : KaDataModule
{
    public const int GoldItemID = 101;
    public const int BattleSlots = 3;

    public RuUIPanelPartnerBringUp.OpenToggle CurrToggle;
    /// <summary>Partner ids in display order, filled by the panels.</summary>
    public List<int> SortedKeys { get; } = new();
    public DateTime PlayPartnerTime = KaTime.StartDataTime;
    /// <summary>The partner selected in the partner panels.</summary>
    public PartnerInfo? SelectInfo;

    /// <summary>Every partner of the game by id, in the partner table's order; empty until the first list.</summary>
    public Dictionary<int, PartnerInfo> PartnerInfoDic { get; } = new();

    private bool _isFirstOp = true;

    public RuDataPartner()
    {
        On<PK_SC_GetPartnerInfos>(OnPartnerInfos);
        On<PK_SC_OperaPartner>(OnOperaPartner);
        On<PK_SC_LevelUpPartner>(OnLevelUp);
        OnSuccess<PK_SC_PartnerSkillInfos>(OnSkillInfos);
        On<PK_SC_LevelUpPartnerSkill>(OnSkillLevelUp);
        On<PK_SC_PartnerRealmInfos>(OnRealmUp);
        On<PK_SC_StarUp>(OnStarUp);
        On<PK_SC_RebirthPartner>(OnRebirth);
        PartnerListRefusal = RefusalOf(RuNetMsgType.CS_GetPartnerInfos);
        // A refused list is asked again at the next opening of the partners, never before.
        PartnerListRefusal.Changed += () => _isFirstOp |= PartnerListRefusal.IsRefused;

        Handle<OpGetPartnerInfo>(GetPartnerInfo);
        Handle<OperPartner>(Oper);
        Handle<OperStarUp>(StarUp);
        Handle<OperLevelUp>(LevelUp);
        Handle<OperSkillLevelUp>(SkillLevelUp);
        Handle<OperSkillInfos>(SkillInfos);
        Handle<OperRealmUp>(RealmUp);
        Handle<OperRebirthPartner>(Rebirth);
    }

    /// <summary>How the server last answered the partner list's request.</summary>
    public KaRefusal PartnerListRefusal { get; }

    /// <summary>Whether the partner list has not been asked for yet, or was refused.</summary>
    public bool IsFirstOpPartnerInfo => _isFirstOp;

    private void GetPartnerInfo(OpGetPartnerInfo _)
    {
        if (_isFirstOp) Send(new PK_CS_GetPartnerInfos());
        _isFirstOp = false;
    }

    private void Oper(OperPartner op) => SendOper(op.PartnerId, op.OperType);

    private void StarUp(OperStarUp op)
    {
        _starUps.Enqueue(op.PartnerId);
        Send(new PK_CS_StarUp { Id = op.PartnerId });
    }

    private void LevelUp(OperLevelUp op)
    {
        _levelUps.Enqueue(new LevelUpInfo(op.PartnerId, FightPowerOf(op.PartnerId), op.IsShowPW));
        Send(new PK_CS_LevelUpPartner { PartnerId = op.PartnerId, ItemId = op.ItemId, ItemNum = op.ItemNum });
    }

    private void SkillLevelUp(OperSkillLevelUp op)
    {
        if (op.SkillTab is not { } tab) return;
        _skillUps.Enqueue(new SkillLevelUpInfo(op.Index, FightPowerOf(tab.PartnerId)));
        Send(new PK_CS_LevelUpPartnerSkill { PartnerId = tab.PartnerId, PartnerSkillIndex = (sbyte)op.Index });
    }

    private void SkillInfos(OperSkillInfos op) => Send(new PK_CS_PartnerSkillInfos { Id = op.PartnerID });

    private void RealmUp(OperRealmUp op)
    {
        _realmUps.Enqueue(new RealmUpInfo(op.PartnerId, FightPowerOf(op.PartnerId)));
        Send(new PK_CS_PartnerRealmInfos { Id = op.PartnerId });
    }

    private void Rebirth(OperRebirthPartner op)
    {
        _rebirths.Enqueue(op.ParnterID);
        Send(new PK_CS_RebirthPartner { PartnerId = op.ParnterID, IsFree = (sbyte)(op.IsFree ? 1 : 0) });
    }

    private void SendOper(int partnerId, RuOpPartnerType operType)
    {
        _opers.Enqueue(new RuPartnerEvents.EventOperPartner(partnerId, operType));
        Send(new PK_CS_OperaPartner { Id = partnerId, OperType = operType });
    }


    private int FightPowerOf(int partnerId) => PartnerInfoDic.GetValueOrDefault(partnerId)?.FightPower ?? 0;

    /// <summary>The partner ids in the partner table's order, or in display order when <paramref name="sort"/>.</summary>
    public List<int> GetPartnerKeys(bool sort)
    {
        var keys = new List<int>(PartnerInfoDic.Keys);
        if (sort) keys.Sort(Sort);
        return keys;
    }

    /// <summary>Owned first, then higher level, realm and stars, then the partner table's order number.</summary>
    public int Sort(int a, int b)
    {
        if (PartnerInfoDic.GetValueOrDefault(a) is not { } x || PartnerInfoDic.GetValueOrDefault(b) is not { } y) return a.CompareTo(b);
        int c = y.IsGet.CompareTo(x.IsGet);
        if (c == 0) c = y.Level.CompareTo(x.Level);
        if (c == 0) c = y.Realm.CompareTo(x.Realm);
        if (c == 0) c = y.StarLevel.CompareTo(x.StarLevel);
        if (c == 0) c = (x.TabInfo?.MainTab.OrderId ?? 0).CompareTo(y.TabInfo?.MainTab.OrderId ?? 0);
        return c;
    }

    /// <summary>How many battle slots the hero's level opens, 0 to 3.</summary>
    public int GetMaxBattles()
    {
        int level = Data<RuDataPlayer>()?.Level ?? 0;
        int open = 0;
        while (open < BattleSlots && level >= RuCfgOpenLevel.GetPartnerOpenLevel(open)) open++;
        return open;
    }

    /// <summary>The partners in the battle team, by fight slot.</summary>
    public List<PartnerInfo> GetInBattlePartnerInfos()
    {
        // A stable order, so of two partners given one slot the first stays first.
        return PartnerInfoDic.Values.Where(info => info.IsBattle).OrderBy(info => info.BattleOrder).ToList();
    }

    /// <summary>The first following partner's id; 0 when none follows.</summary>
    public int GetFollowPartnerID() => FollowPartner()?.Id ?? 0;

    private PartnerInfo? FollowPartner() => PartnerInfoDic.Values.FirstOrDefault(info => info.IsFollow);

    /// <summary>Fills the partner's skill slots with the rows its realms open, not learnt.</summary>
    public void GetCurrentSkillId(int partnerId)
    {
        if (PartnerInfoDic.GetValueOrDefault(partnerId) is { TabInfo: { } tab } info) FillOpeningSkills(info, tab);
    }

    private static void FillOpeningSkills(PartnerInfo info, PartnerTabInfo tab)
    {
        for (var realm = RuPartnerRealm.Green; realm <= RuPartnerRealm.Orange; realm++)
        {
            int slot = (int)realm - 1;
            if (info.Skill(slot) is null) info.SetSkill(slot, new PartnerSkillInfo());
            if (!tab.RealmTabDic.TryGetValue(realm, out var floors)) continue;
            foreach (var row in floors.Values)
            {
                if (!tab.SkillTabDic.TryGetValue(row.OpendSkillID, out var skill)) continue;
                info.SetSkill(slot, new PartnerSkillInfo { SkillTab = skill });
                break;
            }
        }
    }

    /// <summary>
    /// The fight power of a partner not owned: its level row, White floor 0, learnt skills and stars so far. A partner
    /// without its level or White floor-0 row is a table fault: logged, and that part counts 0.
    /// </summary>
    public int GetDeafultFP(PartnerInfo? info)
    {
        if (info?.TabInfo is not { } tab) return 0;
        int power = 0;
        if (tab.LevelTabDic.TryGetValue(info.Level, out var level)) power += level.PowerUp;
        else KaDebug.LogError("Partner {0} has no row of level {1}.", info.Id, info.Level);
        if (tab.RealmTabDic.GetValueOrDefault(RuPartnerRealm.White)?.GetValueOrDefault(0) is { } white) power += white.PowerUp;
        else KaDebug.LogError("Partner {0} has no row of White floor 0.", info.Id);
        foreach (var skill in info.LearntSkills()) power += skill.PowerUp;
        for (int star = 0; star <= info.StarLevel; star++)
            if (tab.StarTabDic.TryGetValue(star, out var row)) power += row.PowerUp;
        return power;
    }

    /// <summary>Makes the first fighting partner the follower, or calls the follower back when none fights.</summary>
    public void FollowOrBackPartner()
    {
        var inBattle = GetInBattlePartnerInfos();
        int follower = GetFollowPartnerID();
        if (inBattle.Count == 0)
        {
            if (follower != 0) SendOper(follower, RuOpPartnerType.CallBack);
            return;
        }
        if (follower != inBattle[0].Id) SendOper(inBattle[0].Id, RuOpPartnerType.Follow);
    }

}
