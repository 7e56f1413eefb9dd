/*
 * Places a chest, sharing the scene item layout, so a base change alters this message too.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateChestItem)]
public sealed class PK_BC_CreateChestItem : PK_BC_CreateSceneItem
{
    public PK_BC_CreateChestItem() : base(RuNetMsgType.BC_CreateChestItem) { }
}
