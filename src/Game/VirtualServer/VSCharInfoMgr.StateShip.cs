/*
 * Holds the two rule tables that decide how states interact. CheckStateMutex reads StateMutexShip
 * to refuse a new state, and ReplaceState reads StateReplaceShip to clear the buffs a new state
 * displaces. Both are built once and cannot change afterwards, so all characters can share them.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using static Game.Config.RuFeatureType;

namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    // Which states block a state, and which states' buffs a state removes: fixed data shared by every character.
    private static readonly ImmutableArray<RuFeatureType> NoStates = [];

    /// <summary>
    /// Key: the state that wants to land; value: the states that keep it out. Only bad states have
    /// rows, and CheckStateMutex logs and refuses any other. KnockFly and KnockBack block each
    /// other, so whichever came first stays.
    /// </summary>
    public static FrozenDictionary<RuFeatureType, ImmutableArray<RuFeatureType>> StateMutexShip { get; } =
        new Dictionary<RuFeatureType, ImmutableArray<RuFeatureType>>
        {
            [Silence] = [God, Immune],
            [Flight] = [God, Immune, Disappear, KnockFly, Frozen, Stun],
            [KnockFly] = [God, Immune, Disappear, KnockBack, Frozen, Stun],
            [KnockBack] = [God, Immune, Disappear, KnockFly, Frozen, Stun],
            [Fear] = [God, Immune, Disappear, Flight, KnockFly, KnockBack, Frozen, Stun],
            [Weak] = [God],
            [Attract] = [God, Immune, Disappear, Flight, KnockFly, KnockBack, Frozen, Stun],
            [Frozen] = [God, Immune, Disappear, KnockFly, KnockBack],
            [Stun] = [God, Immune, Disappear, KnockFly, KnockBack],
            [Bound] = [God, Immune, Disappear, Flight, KnockFly, KnockBack, Fear, Attract],
            [HitRecover] = [God, Immune, Disappear, Flight, KnockFly, KnockBack, Fear, Attract, Frozen, Stun],
            [BadPolymorph] = [God, Immune, Disappear, Frozen],
        }.ToFrozenDictionary();

    /// <summary>
    /// Every state needs a row here, even an empty one, or ReplaceState logs an error. NoStates
    /// must stay declared above: static initializers run in textual order, and a default
    /// ImmutableArray throws when enumerated.
    /// </summary>
    public static FrozenDictionary<RuFeatureType, ImmutableArray<RuFeatureType>> StateReplaceShip { get; } =
        new Dictionary<RuFeatureType, ImmutableArray<RuFeatureType>>
        {
            [God] = [Disappear, Silence, Flight, KnockFly, KnockBack, Fear, Weak, Attract, Frozen, Stun, Bound, HitRecover, BadPolymorph],
            [Immune] = NoStates,
            [Disappear] = NoStates,
            [ShapeShifting] = NoStates,
            [GoodPolymorph] = [BadPolymorph],
            [Silence] = NoStates,
            [Flight] = [KnockBack, Fear, Attract, Bound, HitRecover],
            [KnockFly] = [Flight, Fear, Attract, Bound, HitRecover],
            [KnockBack] = [Flight, Fear, Attract, Bound, HitRecover],
            [Fear] = [Bound, HitRecover],
            [Weak] = NoStates,
            [Attract] = [Bound, HitRecover],
            [Frozen] = [Flight, Fear, Attract, HitRecover],
            [Stun] = [Flight, Fear, Attract, HitRecover],
            [Bound] = NoStates,
            [HitRecover] = NoStates,
            [BadPolymorph] = [GoodPolymorph],
        }.ToFrozenDictionary();
}
