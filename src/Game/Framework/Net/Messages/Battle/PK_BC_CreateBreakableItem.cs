/*
 * Places a breakable item; its ids, position and rotation come from the scene item base.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateBreakableItem)]
public sealed class PK_BC_CreateBreakableItem : PK_BC_CreateSceneItem
{
    public PK_BC_CreateBreakableItem() : base(RuNetMsgType.BC_CreateBreakableItem) { }
}
