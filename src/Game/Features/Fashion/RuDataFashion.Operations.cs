namespace Game.Features.Fashion;

// The panel's operations. The exchange, purchase and wear replies name no fashion, so each request leaves its record
// in a queue of its kind and each reply, failed or not, takes the oldest one: two requests sent before the first
// reply still meet their own answers.
public partial class RuDataFashion
{
    public sealed class OperExchangeFashion : KaDataOperate
    {
        public int FashionId;
        public RuFashionType FashionType;
    }

    /// <summary><see cref="IsShow"/> true wears the fashion, false takes it off.</summary>
    public sealed class OperHideOrShowFashion : KaDataOperate
    {
        public int FashionId;
        public bool IsShow;
    }

    public sealed class OperBuySpeies : KaDataOperate
    {
        public int FashionId;
        public RuFashionType FashionType;
    }

    /// <summary>Tells the listeners to look at the star-up mark again; sends nothing.</summary>
    public sealed class OperStarUpMarkValue : KaDataOperate;

    public sealed class OperStarUpFashion : KaDataOperate
    {
        public int FashionID;
    }

    private readonly Queue<EventExchangeFashion> _pendingExchanges = new();
    private readonly Queue<EventHideOrShowFashion> _pendingHideOrShows = new();
    private readonly Queue<EventBuySpeies> _pendingPurchases = new();

    private void DeclareOperations()
    {
        Handle<OperExchangeFashion>(o =>
        {
            _pendingExchanges.Enqueue(new EventExchangeFashion { FashionId = o.FashionId, FashionType = o.FashionType });
            Send(new PK_CS_ExchangeFashion { FashionID = o.FashionId });
        });
        Handle<OperHideOrShowFashion>(HideOrShow);
        Handle<OperBuySpeies>(o =>
        {
            _pendingPurchases.Enqueue(new EventBuySpeies { FashionId = o.FashionId, FashionType = o.FashionType });
            Send(new PK_CS_BuyFashSpecies { FashionID = o.FashionId });
        });
        Handle<OperStarUpMarkValue>(_ => SendDataEvent(new EventCheckStarUpRedMark()));
        Handle<OperStarUpFashion>(o => Send(new PK_CS_StarUpFashion { FashionID = o.FashionID }));
    }

    private void HideOrShow(OperHideOrShowFashion o)
    {
        if (Table()?.GetTab(o.FashionId) is not { } row) return;
        _pendingHideOrShows.Enqueue(new EventHideOrShowFashion { FashionId = o.FashionId, FashionType = row.FashionType, IsShow = o.IsShow });
        Send(new PK_CS_ShowOrHideFashion { FashionId = o.FashionId, ShowStatus = o.IsShow ? 1 : 0 });
    }

}
