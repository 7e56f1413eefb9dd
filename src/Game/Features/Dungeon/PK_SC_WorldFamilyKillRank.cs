namespace Game.Features.Dungeon;

/// <summary>The family kill ranking of one world map, best first.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldFamilyKillRank)]
public sealed class PK_SC_WorldFamilyKillRank() : KaNetReply(RuNetMsgType.SC_WorldFamilyKillRank)
{
    public sealed class KillRank : RuNetBase
    {
        public const int NameBytes = 31;

        public KillRank() { }

        public KillRank(string name, int killNum)
        {
            Name = name;
            KillNum = killNum;
        }

        public string Name { get; set; } = "";
        public int KillNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            Name = wire.String(Name, NameBytes);
            KillNum = wire.Int(KillNum);
        }
    }

    public int KillRankListLen { get; private set; }
    public KillRank[] KillRankList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        KillRankList = wire.List(KillRankList);
        KillRankListLen = KillRankList.Length;
    }
}
