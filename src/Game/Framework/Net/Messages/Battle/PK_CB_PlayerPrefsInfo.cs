/*
 * Battle packet that passes one player preference, whether assisted fighting is enabled.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPrefsInfo)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerPrefsInfo : KaNetPacket
{
    public bool EnableAssistFight;

    public PK_CB_PlayerPrefsInfo() : base(RuNetMsgType.CB_PlayerPrefsInfo) { }
}
