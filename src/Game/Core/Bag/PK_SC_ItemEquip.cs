/*
 * Gives the shared equip-change reply the message type for wearing a piece.
 */
namespace Game.Core.Bag;

[KaNetMsgPortal(RuNetMsgType.SC_ItemEquip)]
public sealed class PK_SC_ItemEquip() : RuEquipChangeReply(RuNetMsgType.SC_ItemEquip);
