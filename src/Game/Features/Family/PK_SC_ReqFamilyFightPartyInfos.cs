namespace Game.Features.Family;

/// <summary>The running family dungeon instance: members inside, relives and the damage ranking's ten places.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightPartyInfos)]
public sealed class PK_SC_ReqFamilyFightPartyInfos : KaNetReply
{
    public const int RankPlaces = 10;
    public const int NameBytes = 25;

    public PK_SC_ReqFamilyFightPartyInfos() : base(RuNetMsgType.SC_ReqFamilyFightPartyInfos) { }

    public int FamilyMemberNum { get; set; }
    public int ReliveNum { get; set; }
    /// <summary>Always all ten places; one without a name is empty.</summary>
    public damageRangList[] DamageRangList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FamilyMemberNum = wire.Int(FamilyMemberNum);
        ReliveNum = wire.Int(ReliveNum);
        DamageRangList = wire.Records(DamageRangList, RankPlaces);
    }

    /// <summary>One place of the ranking; rank 1 did the most damage.</summary>
    public sealed class damageRangList : RuNetBase
    {
        public damageRangList() { }

        public damageRangList(int ranking, string name, long damage)
        {
            Ranking = ranking;
            Name = name;
            Damage = damage;
        }

        public int Ranking { get; set; }
        public string Name { get; set; } = "";
        public long Damage { get; set; }

        public override void Serialize(KaWire wire)
        {
            Ranking = wire.Int(Ranking);
            Name = wire.String(Name, NameBytes);
            Damage = wire.Long(Damage);
        }
    }
}
