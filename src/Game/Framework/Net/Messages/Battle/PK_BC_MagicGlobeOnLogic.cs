namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_MagicGlobeOnLogic)]
public sealed class PK_BC_MagicGlobeOnLogic : KaNetPacket
{
    public int MagicGlobeEntityId;
    public int PlayerEntityId;
    public int Result;

    public PK_BC_MagicGlobeOnLogic() : base(RuNetMsgType.BC_MagicGlobeOnLogic) { }

    public override void Serialize(KaWire wire)
    {
        MagicGlobeEntityId = wire.Int(MagicGlobeEntityId);
        PlayerEntityId = wire.Int(PlayerEntityId);
        Result = wire.Int(Result);
    }
}
