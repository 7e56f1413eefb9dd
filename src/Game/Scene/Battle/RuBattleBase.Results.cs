using Game.Scene.Entities;

namespace Game.Scene.Battle;

// What the relive and result panels read of the battle and hand back to it (data type 2).
public abstract partial class RuBattleBase
{
    /// <summary>The players' characters in the battle, the hero included.</summary>
    public IEnumerable<RuEntityUser> GetAllPeople() => _entityList.OfType<RuEntityUser>();

    public const int FreeBox = 0, PaidBox = 1;
}
