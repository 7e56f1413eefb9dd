using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>A partner fighting for its player, built from the partner row and the player's partner detail.</summary>
public class VSEntityPartner(int entityID, RuCampType campType, VSEntityPlayer master, PartnerDetail detail)
    : VSEntityCharacter(entityID, RuEntityType.Partner, campType)
{
    private const float PartnerThinkInterval = 0.1f;

    public PartnerDetail Detail { get; } = detail;
    public int PartnerID => Detail.PartnerId;
    public RuCfgPartnerMainTab? Data { get; private set; }

    /// <summary>The player's partner slot it came from; −1 until the player sets it.</summary>
    public int SlotIndex { get; set; } = -1;

    public override bool OnPrepare()
    {
        Master = master;
        if (!base.OnPrepare()) return false;
        Data = KaGameServices.Table<RuCfgPartnerMain>()?.GetTab(PartnerID) as RuCfgPartnerMainTab;
        if (Data is not { } row) return false;
        InitDestroyTimer();
        CharAI = VSCharAI.CreateAI(row.AIType, this, PartnerThinkInterval);
        CharAI.Enable = true;
        if (CharAI is VSCharAIRobot robot) robot.Brain.FollowTarget = master;
        ApplyBody(row, row.Job, Detail.Level);
        SkillMgr.AddSkill(row.GeneralSkill, 0);
        AddPartnerSkills(row.Job);
        if (KaGameServices.Table<RuCfgPartnerStar>() is { } stars)
            foreach (int passiveId in stars.GetPassiveSkills(PartnerID, Detail.Star)) PassiveMgr.AddPassive(passiveId);
        InfoMgr.BaseProperty.MakePartnerBaseProperty(PartnerID, Detail.Level, Detail.Star, Detail.Realm, Detail.RealmFloor);
        PassiveMgr.AddAdditionPropertyFeature();
        return true;
    }

    /// <summary>Each learnt partner skill brings a skill, a passive and an attribute; ids without a row are skipped.</summary>
    private void AddPartnerSkills(RuCharJob job)
    {
        if (Detail.PartnerSkillConfigIDs is not { } ids || KaGameServices.Table<RuCfgPartnerSkill>() is not { } table) return;
        foreach (int id in ids)
        {
            if (id == 0 || table.TryGetTab(id) is not { } skill) continue;
            SkillMgr.AddSkill(skill.MainSkillId, 0);
            PassiveMgr.AddPassive(skill.PassiveSkillId);
            InfoMgr.BaseProperty.AddAttr(skill.AttrName, (int)skill.AttrValue, job);
        }
    }

    protected override void SendCreateMsg(long sendPlayerGUID) =>
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePartner
        {
            ConfigId = PartnerID, Star = Detail.Star, Level = Detail.Level, Realm = Detail.Realm, MasterGUID = master.PlayerGUID,
        }));
}
