using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>
/// Built by the client battle itself when a creation message names an entity it already holds; it never carries
/// its fields over the wire.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.BC_AOISyncCharacter)]
public sealed class PK_BC_AOISyncCharacter : KaNetPacket
{
    public int EntityId;
    public float HpPercent;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellSpeed;
    public Vector3 Pos;
    public Vector3 Rot;

    public PK_BC_AOISyncCharacter() : base(RuNetMsgType.BC_AOISyncCharacter) { }
}
