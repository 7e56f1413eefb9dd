/*
 * Places a bullet through the scene item body, with no target or speed.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateBullet)]
public sealed class PK_BC_CreateBullet : PK_BC_CreateSceneItem
{
    public PK_BC_CreateBullet() : base(RuNetMsgType.BC_CreateBullet) { }
}
