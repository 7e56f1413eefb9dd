/*
 * Battle packet whose single flag carries the player's auto-fight setting.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_AutoFight)]
[KaWireRecord]
public sealed partial class PK_CB_AutoFight : KaNetPacket
{
    public bool AutoFight;

    public PK_CB_AutoFight() : base(RuNetMsgType.CB_AutoFight) { }
}
