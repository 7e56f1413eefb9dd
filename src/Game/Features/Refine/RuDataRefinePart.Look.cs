using Game.Scene.Avatar;
using Game.VirtualServer;

namespace Game.Features.Refine;

// The resonance of the refined parts, which lights the hero's weapon.
public partial class RuDataRefinePart : IRuHeroDressing
{
    public void Dress(RuHeroLook look) => look.ResonanceLevel = VSPlayerData.GetRefinePartResonanceLevel(GetAllRefineId());
}
