using Game.Scene.Avatar;

namespace Game.Core.Player;

// The hero's profession, which picks his body.
public sealed partial class RuDataPlayer : IRuHeroDressing
{
    public void Dress(RuHeroLook look) => look.Job = Prof;
}
