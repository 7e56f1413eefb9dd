namespace Game.Framework.Net.Messages.Battle;

/// <summary>
/// Built by the client battle itself when a creation message names an entity it already holds; it never carries
/// its fields over the wire.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.BC_AOISyncCharacter)]
public sealed class PK_BC_AOISyncCharacter : PK_BC_CharacterState
{
    public PK_BC_AOISyncCharacter() : base(RuNetMsgType.BC_AOISyncCharacter) { }
}
