namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleGuidePost)]
public sealed class PK_BC_BattleGuidePost : KaNetPacket
{
    public bool IsGuide;
    public Vector3 GuidePos;

    public PK_BC_BattleGuidePost() : base(RuNetMsgType.BC_BattleGuidePost) { }

    public override void Serialize(KaWire wire)
    {
        IsGuide = wire.Bool(IsGuide);
        GuidePos = wire.Vector3(GuidePos);
    }
}
