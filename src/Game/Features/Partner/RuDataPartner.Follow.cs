using Game.Scene.Battle;

namespace Game.Features.Partner;

// The partner that follows the hero in town, as the module holds it.
public partial class RuDataPartner : IRuHeroPartners
{
    public (int Star, int Level, int Realm)? Partner(int partnerId) =>
        PartnerInfoDic.GetValueOrDefault(partnerId) is { } info ? (info.StarLevel, info.Level, info.Realm) : null;
}
