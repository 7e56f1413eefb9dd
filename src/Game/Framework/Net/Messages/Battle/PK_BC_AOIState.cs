namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AOIState)]
public sealed class PK_BC_AOIState : KaNetPacket
{
    public int EntityId;
    public bool Visible;

    public PK_BC_AOIState() : base(RuNetMsgType.BC_AOIState) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        Visible = wire.Bool(Visible);
    }
}
