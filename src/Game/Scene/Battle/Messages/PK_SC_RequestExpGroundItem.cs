namespace Game.Scene.Battle.Messages;

/// <summary>The items the experience ground has given.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestExpGroundItem)]
[KaWireRecord]
public sealed partial class PK_SC_RequestExpGroundItem() : KaNetReply(RuNetMsgType.SC_RequestExpGroundItem)
{
    public RuNetstItemInfo[] AwardItemList = [];
}
