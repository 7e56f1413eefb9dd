namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AutoFight)]
public sealed class PK_BC_AutoFight : KaNetPacket
{
    public byte Result;
    public bool IsAuto;

    public PK_BC_AutoFight() : base(RuNetMsgType.BC_AutoFight) { }

    public override void Serialize(KaWire wire)
    {
        Result = wire.Byte(Result);
        IsAuto = wire.Bool(IsAuto);
    }
}
