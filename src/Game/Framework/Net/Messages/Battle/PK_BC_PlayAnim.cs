/*
 * Plays a named animation on an entity, with the layer and mode to use.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayAnim)]
[KaWireRecord]
public sealed partial class PK_BC_PlayAnim : KaNetPacket
{
    public const int AnimNameBytes = 50;

    public int EntityId;
    /// <summary>
    /// The width is counted in bytes, not characters: 50 for the name.
    /// </summary>
    [KaWire(Width = AnimNameBytes)]
    public string AnimName = string.Empty;
    public int AnimLayer;
    public int AnimMode;

    public PK_BC_PlayAnim() : base(RuNetMsgType.BC_PlayAnim) { }
}
