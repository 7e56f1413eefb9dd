namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlaySound)]
public sealed class PK_BC_PlaySound : KaNetPacket
{
    public int EntityId;
    public int SoundId;

    public PK_BC_PlaySound() : base(RuNetMsgType.BC_PlaySound) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SoundId = wire.Int(SoundId);
    }
}
