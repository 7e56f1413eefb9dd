namespace Game.Features.Partner;

public partial class RuDataPartner
{
    /// <summary>One skill slot of a partner: its table row, and whether the partner has gained it.</summary>
    public sealed class PartnerSkillInfo
    {
        public RuCfgPartnerSkillTab? SkillTab;
        public bool IsGot;
    }

    /// <summary>One partner of the game, owned or not, with its growth state.</summary>
    public sealed class PartnerInfo
    {
        /// <summary>Row id in the partner table.</summary>
        public int Id;
        public int Level = 1;
        public int StarLevel;
        public int FightPower;
        /// <summary>A <see cref="RuPartnerRealm"/>.</summary>
        public int Realm;
        public int RealmLevel;
        public int Exp;
        /// <summary>The fight slot, 0 to 2, while <see cref="IsBattle"/>; -1 otherwise.</summary>
        public int BattleOrder = -1;
        public bool IsBattle;
        public bool IsFollow;
        public bool IsGet;
        /// <summary>The partner's table rows; none for a partner the hero's module does not hold.</summary>
        public PartnerTabInfo? TabInfo;
        /// <summary>Skill slots 0 to 3 once the module has filled them; slot k belongs to the skill realm k+1 opens.</summary>
        public readonly List<PartnerSkillInfo> SkillInfoList = new();

        /// <summary>What the partner can do next; nothing for a partner not owned.</summary>
        public RuPartnerFlag RedState => GetPartnerRedFlag(this);

        public static RuPartnerFlag GetPartnerRedFlag(PartnerInfo? info) =>
            info is null ? RuPartnerFlag.UnAble
                : Data<RuDataPartner>()?.RedFlagOf(info) ?? RuPartnerFlag.UnAble;

        /// <summary>The slot entry, or none for a slot not filled.</summary>
        public PartnerSkillInfo? Skill(int index) => index >= 0 && index < SkillInfoList.Count ? SkillInfoList[index] : null;

        public void SetSkill(int index, PartnerSkillInfo entry)
        {
            while (SkillInfoList.Count <= index) SkillInfoList.Add(new PartnerSkillInfo());
            SkillInfoList[index] = entry;
        }

        public IEnumerable<RuCfgPartnerSkillTab> LearntSkills() =>
            SkillInfoList.Where(s => s is { IsGot: true, SkillTab: not null }).Select(s => s.SkillTab!);
    }
}
