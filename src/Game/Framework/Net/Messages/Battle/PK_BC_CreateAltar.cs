/*
 * Places an altar, adding just its message type to the inherited scene item body.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateAltar)]
public sealed class PK_BC_CreateAltar : PK_BC_CreateSceneItem
{
    public PK_BC_CreateAltar() : base(RuNetMsgType.BC_CreateAltar) { }
}
