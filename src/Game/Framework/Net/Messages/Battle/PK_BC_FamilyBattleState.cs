namespace Game.Framework.Net.Messages.Battle;

/// <summary>The family battle's progress; the three values travel as one unsigned byte each.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_FamilyBattleState)]
public sealed class PK_BC_FamilyBattleState : KaNetPacket
{
    public int BrightProgress;
    public int DarkProgress;
    public int Increment;
    public int EntityId;

    public PK_BC_FamilyBattleState() : base(RuNetMsgType.BC_FamilyBattleState) { }

    public override void Serialize(KaWire wire)
    {
        BrightProgress = wire.Byte(BrightProgress);
        DarkProgress = wire.Byte(DarkProgress);
        Increment = wire.Byte(Increment);
        EntityId = wire.Int(EntityId);
    }
}
