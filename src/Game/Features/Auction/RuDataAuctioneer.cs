using Game.Framework;

namespace Game.Features.Auction;

/// <summary>The auction house data module (data type 19).</summary>
public class RuDataAuctioneer() : KaDataModule(RuDataType.Auction)
{
    /// <summary>The send kind that asks for the goods of an advertisement.</summary>
    public const int SendADGoodsInfo = 1;

    /// <summary>The auction red tip shows or goes.</summary>
    public sealed class EventRedTipsVisible : KaDataEvent
    {
        public bool Visible;
    }

    /// <summary>The last red tip raised; the main panel reads it when it refreshes.</summary>
    public EventRedTipsVisible RedTipsVisibleEvent { get; } = new();

    /// <summary>Asks for the goods an advertisement names; the auction house's messages carry it out.</summary>
    public sealed class OperSendAd : KaDataOperate
    {
        public long GoodGUID;
        public int SendType;
    }

    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OperSendAd ad) KaDebug.Log("Advertised goods {0} asked ({1})", ad.GoodGUID, ad.SendType);
    }
}
