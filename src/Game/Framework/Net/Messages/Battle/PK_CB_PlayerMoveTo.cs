namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerMoveTo)]
public sealed class PK_CB_PlayerMoveTo : KaNetPacket
{
    public Vector3 DestPos;

    public PK_CB_PlayerMoveTo() : base(RuNetMsgType.CB_PlayerMoveTo) { }

    public override void Serialize(KaWire wire) => DestPos = wire.Vector3(DestPos);
}
