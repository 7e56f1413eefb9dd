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
        foreach (var skill in PartnerSkillRows())
        {
            SkillMgr.AddSkill(skill.MainSkillId, 0);
            PassiveMgr.AddPassive(skill.PassiveSkillId);
        }
        if (KaGameServices.Table<RuCfgPartnerStar>() is { } stars)
            foreach (int passiveId in stars.GetPassiveSkills(PartnerID, Detail.Star)) PassiveMgr.AddPassive(passiveId);
        InfoMgr.BaseProperty.MakePartnerBaseProperty(PartnerID, Detail.Level, Detail.Star, Detail.Realm, Detail.RealmFloor);
        // The base values replace the whole set, so the learnt skills' attributes go on top of them, not before.
        foreach (var skill in PartnerSkillRows()) InfoMgr.BaseProperty.AddAttr(skill.AttrName, (int)skill.AttrValue, row.Job);
        PassiveMgr.AddAdditionPropertyFeature();
        return true;
    }

    /// <summary>The rows of the learnt partner skills, in slot order; ids without a row are skipped.</summary>
    private IEnumerable<RuCfgPartnerSkillTab> PartnerSkillRows()
    {
        if (Detail.PartnerSkillConfigIDs is not { } ids || KaGameServices.Table<RuCfgPartnerSkill>() is not { } table) yield break;
        foreach (int id in ids)
            if (id != 0 && table.TryGetTab(id) is { } skill) yield return skill;
    }

    protected override void SendCreateMsg(long sendPlayerGUID) =>
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePartner
        {
            ConfigId = PartnerID, Star = Detail.Star, Level = Detail.Level, Realm = Detail.Realm, MasterGUID = master.PlayerGUID,
        }));
}
