/*
 * Turns the battle guide on or off and gives the position it refers to.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleGuidePost)]
[KaWireRecord]
public sealed partial class PK_BC_BattleGuidePost : KaNetPacket
{
    public bool IsGuide;
    public Vector3 GuidePos;

    public PK_BC_BattleGuidePost() : base(RuNetMsgType.BC_BattleGuidePost) { }
}
