namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerRotate)]
public sealed class PK_CB_PlayerRotate : KaNetPacket
{
    public bool IsForce;
    public Vector3 Direction;

    public PK_CB_PlayerRotate() : base(RuNetMsgType.CB_PlayerRotate) { }

    public override void Serialize(KaWire wire)
    {
        IsForce = wire.Bool(IsForce);
        Direction = wire.Vector3(Direction);
    }
}
