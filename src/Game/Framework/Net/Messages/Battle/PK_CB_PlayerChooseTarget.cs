/*
 * Battle packet that names the chosen target by entity id, unlike the field-less
 * PK_CB_PlayerChangeTarget.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerChooseTarget)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerChooseTarget : KaNetPacket
{
    public int TargetEntityID;

    public PK_CB_PlayerChooseTarget() : base(RuNetMsgType.CB_PlayerChooseTarget) { }
}
