using Game.Framework.Pools;
using Game.Scene.Effects;

namespace Game.Scene.Characters;

/// <summary>
/// The effects and buffs every character of the world shows, kept when they end to be started again. Shared, so a
/// fight makes as many as it shows at its busiest, not each character's own busiest moment added up; readied up
/// front for the crowd a battle holds. The models of body effects (a blow's, a buff's) are readied the same way:
/// each pool keeps one copy per character on the field, since each shows about one of each at a time (a buff once;
/// a blow's effect lives three seconds, about the time between the crowd's blows on one character). A pool past
/// that still grows.
/// </summary>
public sealed class RuCharacterSpares
{
    // A buff's effects and the last few blows' on each character at the busiest.
    public const int EffectsPerCharacter = 4;
    // The buffs one character carries at once.
    public const int BuffsPerCharacter = 4;

    private static readonly KaWorldLocal<RuCharacterSpares> Instances = new(static () => new RuCharacterSpares());

    // The copies each body effect's model pool was last readied to, by resource id.
    private readonly Dictionary<int, int> _readiedModels = new();
    private int _crowd;

    public static RuCharacterSpares Current => Instances.Value;

    public RuSpares<RuEffect> Effects { get; } = new(static () => new RuEffect(false));

    public RuSpares<RuCharBuff> Buffs { get; } = new(static () => new RuCharBuff());

    /// <summary>
    /// Readies effects and buffs for a field of <paramref name="characters"/>; the body effects' models follow at
    /// their next use, so a whole crowd arriving readies each pool once.
    /// </summary>
    public void ReadyFor(int characters)
    {
        if (characters <= _crowd) return;
        _crowd = characters;
        Effects.Reserve(EffectsPerCharacter * characters);
        Buffs.Reserve(BuffsPerCharacter * characters);
    }

    /// <summary>Tops the model pool of a body effect up to a copy per character, once its model has loaded.</summary>
    public void ReadyBodyModel(int resId)
    {
        if (resId <= 0 || _readiedModels.GetValueOrDefault(resId) >= _crowd) return;
        var pools = KaAssetPoolMgr.Instance;
        if (pools.GetPool(resId) is not { IsPrepare: true }) return;
        // Taken out and given back at once: the pool makes whatever it lacks and then keeps them all.
        var copies = new GameObject[_crowd];
        int taken = 0;
        while (taken < copies.Length && pools.PickObject(resId, false) is { } copy) copies[taken++] = copy;
        for (int i = 0; i < taken; i++) pools.RestoreObject(resId, copies[i]);
        _readiedModels[resId] = _crowd;
    }

    /// <summary>The battle's model pools went with it: the next battle readies its own.</summary>
    public void ForgetModels()
    {
        _readiedModels.Clear();
        _crowd = 0;
    }
}
