/*
 * Gives the shared equip-change reply the message type for taking a piece off.
 */
namespace Game.Core.Bag;

[KaNetMsgPortal(RuNetMsgType.SC_ItemUnEquip)]
public sealed class PK_SC_ItemUnEquip() : RuEquipChangeReply(RuNetMsgType.SC_ItemUnEquip);
