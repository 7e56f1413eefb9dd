using Game.Story;

namespace Game.Features.Partner;

/// <summary>The guide's condition on the partners: the floor-up guide skips when the leader cannot go up.</summary>
public sealed class RuPartnerGuideConditions : KaGameServices, IRuGuideConditions
{
    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
        [(RuGuideCompleteConditon.Pet, _ => RuDataGuide.Skips(Data<RuDataPartner>()?.CanLeaderFloorUpPartner() == false, "partener canot floor up ,skip the guide "))];
}
