namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_LoadFinish)]
public sealed class PK_CB_LoadFinish : KaNetPacket
{
    public bool Result;

    public PK_CB_LoadFinish() : base(RuNetMsgType.CB_LoadFinish) { }

    public override void Serialize(KaWire wire) => Result = wire.Bool(Result);
}
