namespace Game.Features.Family;

/// <summary>The running family dungeon instance: members inside, relives and the damage ranking's ten places.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightPartyInfos)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightPartyInfos : KaNetReply
{
    public const int RankPlaces = 10;
    public const int NameBytes = 25;

    public PK_SC_ReqFamilyFightPartyInfos() : base(RuNetMsgType.SC_ReqFamilyFightPartyInfos) { }

    public int FamilyMemberNum { get; set; }
    public int ReliveNum { get; set; }
    /// <summary>Always all ten places; one without a name is empty.</summary>
    [KaWireCount(nameof(RankPlaces))]
    public damageRangList[] DamageRangList { get; set; } = [];

    /// <summary>One place of the ranking; rank 1 did the most damage.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class damageRangList : RuNetBase
    {
        public damageRangList() { }

        public int Ranking { get; set; }
        [KaWire(Width = NameBytes)]
        public string Name { get; set; } = "";
        public long Damage { get; set; }
    }
}
