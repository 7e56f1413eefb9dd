namespace Game.Framework.Net.Messages.Battle;

/// <summary>The family battle's progress; the three values travel as one unsigned byte each.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_FamilyBattleState)]
[KaWireRecord]
public sealed partial class PK_BC_FamilyBattleState : KaNetPacket
{
    [KaWire(As = typeof(byte))]
    public int BrightProgress;
    [KaWire(As = typeof(byte))]
    public int DarkProgress;
    [KaWire(As = typeof(byte))]
    public int Increment;
    public int EntityId;

    public PK_BC_FamilyBattleState() : base(RuNetMsgType.BC_FamilyBattleState) { }
}
