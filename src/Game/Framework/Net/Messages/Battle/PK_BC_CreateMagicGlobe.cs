/*
 * Places a magic globe using the inherited ids, position and rotation.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateMagicGlobe)]
public sealed class PK_BC_CreateMagicGlobe : PK_BC_CreateSceneItem
{
    public PK_BC_CreateMagicGlobe() : base(RuNetMsgType.BC_CreateMagicGlobe) { }
}
