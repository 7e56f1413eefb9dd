/*
 * Applies the logic server's fashion messages to the module's records and tells the rest of the
 * game. The full list is merged into the existing records, which panels may be holding. Exchange,
 * wear and purchase replies take the oldest pending record, which says which fashion was meant and
 * is then raised as the event itself. Records are changed and sorted before an event goes out, so
 * listeners read the new state.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Fashion;

// The logic server's list and replies; a failed reply changes nothing and raises nothing.
public partial class RuDataFashion
{
    public sealed class EventExchangeFashion : KaDataEvent
    {
        public int FashionId;
        public RuFashionType FashionType;
    }

    public sealed class EventHideOrShowFashion : KaDataEvent
    {
        public RuFashionType FashionType;
        public int FashionId;
        public bool IsShow;
    }

    public sealed class EventBuySpeies : KaDataEvent
    {
        public int FashionId;
        public RuFashionType FashionType;
    }

    /// <summary>A star-up landed; <see cref="Info"/> is none when the module has no record of the fashion.</summary>
    public sealed class EventStarUpFashion : KaDataEvent
    {
        public FashionInfo? Info;
    }

    /// <summary>A fashion's star-up mark may have changed.</summary>
    public sealed class EventCheckStarUpRedMark : KaDataEvent;

    private void SubscribeReplies()
    {
        OnSuccess<PK_SC_GetFashionInfos>(OnFashionInfos);
        // The queued kinds use On, so that a failed reply also reaches its handler and removes its
        // pending record.
        On<PK_SC_ExchangeFashion>(OnExchange);
        On<PK_SC_ShowOrHideFashion>(OnShowOrHide);
        On<PK_SC_BuyFashSpecies>(OnBuySpecies);
        OnSuccess<PK_SC_StarUpFashion>(OnStarUp);
    }

    private void OnFashionInfos(PK_SC_GetFashionInfos msg)
    {
        EnsureLists();
        var table = Table();
        var fresh = new List<FashionInfo>();
        var changed = new HashSet<RuFashionType>();
        foreach (var record in msg.FashionInfoList)
        {
            if (table?.GetTab(record.FashionID) is not { IsOffered: true } row) continue;
            // The fresh records are searched too, so an id listed twice updates one record and the
            // later entry wins. Records the message leaves out keep their state.
            var info = Find(row.FashionType, record.FashionID) ?? fresh.Find(f => f.FashionID == record.FashionID);
            if (info is null)
            {
                info = new FashionInfo { FashionID = record.FashionID, FashionTab = row };
                fresh.Add(info);
            }
            info.StarLevel = record.StarLevel;
            info.FashState = record.FashionState == PK_SC_GetFashionInfos.FashionInfo.Worn ? RuFashionState.Equiped : RuFashionState.Exchanged;
            changed.Add(row.FashionType);
        }
        // Must come before WornId, which searches the lists: new records enter them only here.
        // Sorting is left to GetFashionState.
        Tell(fresh, changed, sort: false);
        CurrentClothId = TargetClothId = WornId(RuFashionType.Cloth);
        CurrentWeaponId = TargetWeaponId = WornId(RuFashionType.Weapon);
        SendFightPowerChange();
    }

    private int WornId(RuFashionType kind) => FashionsOf(kind)?.FirstOrDefault(f => f.FashState == RuFashionState.Equiped)?.FashionID ?? -1;

    private void OnExchange(PK_SC_ExchangeFashion msg)
    {
        // The dequeue stands first so that it happens on failure as well. With exchanges A and B
        // pending, a failed A still removes A, and the next reply meets B.
        if (!_pendingExchanges.TryDequeue(out var record) || !msg.IsSuccess) return;
        if (Find(record.FashionType, record.FashionId) is not { } info) return;
        info.FashState = RuFashionState.Exchanged;
        SortFashions(record.FashionType);
        SendDataEvent(record);
        SendDataEvent(new RuDataBag.EventGrowthMarksChange());
        SendFightPowerChange();
    }

    private void OnShowOrHide(PK_SC_ShowOrHideFashion msg)
    {
        if (!_pendingHideOrShows.TryDequeue(out var record) || !msg.IsSuccess) return;
        if (Find(record.FashionType, record.FashionId) is { } info)
        {
            if (record.IsShow)
            {
                // At most one fashion of a kind is worn, so the old one drops back to owned before
                // the new one is set. The list exists, since Find has just found the record in it.
                foreach (var worn in FashionsOf(record.FashionType)!)
                    if (worn.FashState == RuFashionState.Equiped) worn.FashState = RuFashionState.Exchanged;
                info.FashState = RuFashionState.Equiped;
            }
            else info.FashState = RuFashionState.Exchanged;
            SortFashions(record.FashionType);
        }
        // Raised even when the module has no record of the fashion, unlike the exchange and
        // purchase events.
        SendDataEvent(record);
    }

    private void OnBuySpecies(PK_SC_BuyFashSpecies msg)
    {
        if (!_pendingPurchases.TryDequeue(out var record) || !msg.IsSuccess) return;
        if (Find(record.FashionType, record.FashionId) is not { } info) return;
        // A purchase supplies the pieces only; the fashion is not owned until it is exchanged, so
        // fight power is not recounted.
        info.FashState = RuFashionState.CanExchange;
        SortFashions(record.FashionType);
        SendDataEvent(record);
    }

    private void OnStarUp(PK_SC_StarUpFashion msg)
    {
        // The message gives no kind, and Find needs one, so it is taken from the table row.
        if (Table()?.TryGetTab(msg.FashionID) is not { } row)
        {
            KaDebug.LogError("FashionID Erro!!!" + msg.FashionID);
            return;
        }
        var info = Find(row.FashionType, msg.FashionID);
        if (info is not null)
        {
            info.StarLevel = msg.StarLevel;
            // Stars play no part in the display order, so setting the record again at its index is
            // enough and no sort is needed.
            Told(info);
        }
        SendDataEvent(new EventStarUpFashion { Info = info });
        SendDataEvent(new EventCheckStarUpRedMark());
        SendFightPowerChange();
    }

    private static void SendFightPowerChange() =>
        Data<RuDataPlayer>()?.RecountFightPower();
}
