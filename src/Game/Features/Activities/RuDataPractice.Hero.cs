using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Activities;

// The practice in the hero's fight power, base attributes and battle record.
public partial class RuDataPractice : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts => [new(RuDataPlayer.PracticePart, CurrFightPower)];

    /// <summary>The base attributes take the practised floor and levels.</summary>
    public VSCharProperty? BaseAttributes(RuDataPlayer hero) =>
        VSPlayerData.GetBaseProperty(hero.Prof, hero.Level, hero.LowerSpirit, hero.HigherSpirit, GetPracticedFloor, GetPracticeLevelIDs());

    public void Describe(VSPlayerData record, RuDataPlayer hero) =>
        record.SetPracticeInfo(new VSPracticeInfo(new RuNetstPracticeInfo(GetPracticedFloor, GetPracticeLevelIDs())));
}
