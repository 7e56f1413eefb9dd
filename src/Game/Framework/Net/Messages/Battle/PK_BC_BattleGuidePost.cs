using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleGuidePost)]
public sealed class PK_BC_BattleGuidePost : KaNetPacket
{
    public bool IsGuide;
    public Vector3 GuidePos;

    public PK_BC_BattleGuidePost() : base(RuNetMsgType.BC_BattleGuidePost) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteBool(IsGuide);
        buffer.WriteVector3(GuidePos);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        IsGuide = buffer.ReadBool();
        GuidePos = buffer.ReadVector3();
    }
}
