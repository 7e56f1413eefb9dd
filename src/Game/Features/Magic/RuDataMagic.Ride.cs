using Game.Scene.Entities;

namespace Game.Features.Magic;

// The mount as the hero's walk to an NPC reads it.
public partial class RuDataMagic : IRuHeroRide
{
    public void OfferTownRide() => OnOperate(new OpShowOrHideTownRide { Show = true });
}
