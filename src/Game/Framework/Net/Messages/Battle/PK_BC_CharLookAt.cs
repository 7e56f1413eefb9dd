namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookAt)]
public sealed class PK_BC_CharLookAt : KaNetPacket
{
    public int EntityID;
    public bool IsForced;
    public Vector3 Direction;

    public PK_BC_CharLookAt() : base(RuNetMsgType.BC_CharLookAt) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        IsForced = wire.Bool(IsForced);
        Direction = wire.Vector3(Direction);
    }
}
