namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayAnim)]
public sealed class PK_BC_PlayAnim : KaNetPacket
{
    public const int AnimNameBytes = 50;

    public int EntityId;
    public string AnimName = string.Empty;
    public int AnimLayer;
    public int AnimMode;

    public PK_BC_PlayAnim() : base(RuNetMsgType.BC_PlayAnim) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        AnimName = wire.String(AnimName, AnimNameBytes);
        AnimLayer = wire.Int(AnimLayer);
        AnimMode = wire.Int(AnimMode);
    }
}
