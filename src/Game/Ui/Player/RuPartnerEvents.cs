namespace Game.Ui.Player;

/// <summary>
/// The partner module's events the hero's head hears besides the partner panels: declared under the features, so
/// the head follows its servant partner without naming the partner feature.
/// </summary>
[KaDataType(RuDataType.Partner)]
public static class RuPartnerEvents
{
    /// <summary>A partner was sent into battle, to rest, to follow or called back.</summary>
    public sealed class EventOperPartner(int partnerId, RuOpPartnerType operType) : KaDataEvent
    {
        public int PartnerId = partnerId;
        public RuOpPartnerType OperType = operType;
    }

    /// <summary>A partner's stars went up.</summary>
    public sealed class EventStarUpSucc(int partnerId, int lastFightPower) : KaDataEvent
    {
        public int PartnerId = partnerId;
        public int LastFightPower = lastFightPower;
    }
}
