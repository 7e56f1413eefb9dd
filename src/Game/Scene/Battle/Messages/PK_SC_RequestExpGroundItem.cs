namespace Game.Scene.Battle.Messages;

/// <summary>The items the experience ground has given.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestExpGroundItem)]
public sealed class PK_SC_RequestExpGroundItem() : KaNetReply(RuNetMsgType.SC_RequestExpGroundItem)
{
    public RuNetstItemInfo[] AwardItemList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AwardItemList = wire.List(AwardItemList);
    }
}
