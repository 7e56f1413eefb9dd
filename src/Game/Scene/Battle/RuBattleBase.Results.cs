using Game.Framework;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

// What the relive and result panels read of the battle and hand back to it (data type 2).
public abstract partial class RuBattleBase
{
    /// <summary>Free relives granted in this battle.</summary>
    public int FreeReliveTimes { get; protected set; }

    /// <summary>Diamond relives granted in this battle.</summary>
    public int DiaReliveTimes { get; protected set; }

    /// <summary>What the fight has dropped so far: item table id to count, in the order first dropped.</summary>
    public Dictionary<int, long> DropInfos { get; } = new();

    public int CurTrialsRound { get; protected set; }
    public int MaxTrialsRound { get; protected set; }

    /// <summary>The players' characters in the battle, the hero included.</summary>
    public IEnumerable<RuEntityUser> GetAllPeople() => _entityList.OfType<RuEntityUser>();

    public const int FreeBox = 0, PaidBox = 1;

    /// <summary>The item a box gave, with the kind of box whose request it answers.</summary>
    public sealed class EventOpenBoxRes : KaDataEvent
    {
        public int BoxType;
        public sbyte BagType;
        public int BagIndex;
        public int ItemNum;
    }
}
