namespace Game.Features.Partner;

/// <summary>What the partner tips panel announces.</summary>
public enum RuPartnerTips
{
    StarUp = 0,
    RealmUp = 1,
}
