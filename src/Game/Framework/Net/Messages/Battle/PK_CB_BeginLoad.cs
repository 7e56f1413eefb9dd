namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_BeginLoad)]
public sealed class PK_CB_BeginLoad : KaNetPacket
{
    public bool Result;

    public PK_CB_BeginLoad() : base(RuNetMsgType.CB_BeginLoad) { }

    public override void Serialize(KaWire wire) => Result = wire.Bool(Result);
}
