namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_Combo)]
public sealed class PK_BC_Combo : KaNetPacket
{
    public int ComboCount;

    public PK_BC_Combo() : base(RuNetMsgType.BC_Combo) { }

    public override void Serialize(KaWire wire) => ComboCount = wire.Int(ComboCount);
}
