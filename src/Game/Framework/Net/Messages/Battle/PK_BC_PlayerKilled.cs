namespace Game.Framework.Net.Messages.Battle;

/// <summary>A kill in a camp fight, with the camps' running kill totals when present.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_PlayerKilled)]
public sealed partial class PK_BC_PlayerKilled : KaNetPacket
{
    public int KillerEntityID;
    public int DeadEntityID;
    public int CampCount;
    public List<CampKillCount> CampKillCounts = new();

    public PK_BC_PlayerKilled() : base(RuNetMsgType.BC_PlayerKilled) { }

    public override void Serialize(KaWire wire)
    {
        KillerEntityID = wire.Int(KillerEntityID);
        DeadEntityID = wire.Int(DeadEntityID);
        CampCount = wire.Byte(CampKillCounts.Count);
        wire.List(CampKillCounts, CampCount);
    }

    [KaWireRecord(Constructor = true)]
    public sealed partial class CampKillCount : RuNetBase
    {
        public CampKillCount() { }

        /// <summary>Bright 0, Dark 1, OutLands 2.</summary>
        public sbyte CampType;
        public int Count;
    }
}
