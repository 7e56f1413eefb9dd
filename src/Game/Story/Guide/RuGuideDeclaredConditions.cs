/*
 * Merges the checks of the given IRuGuideConditions instances into two read-only lookups, one
 * keyed by trigger type and one by complete condition. The shared instance behind Declared is
 * built on first access and reused afterwards. A kind no feature declares has no entry, so a
 * reader must allow for a missing key.
 */
namespace Game.Story;

/// <summary>
/// The conditions the features declare (<see cref="IRuGuideConditions"/>), by kind. A kind two features declare is
/// logged and the first declared answers it.
/// </summary>
internal sealed class RuGuideDeclaredConditions
{
    private static readonly Lazy<RuGuideDeclaredConditions> LazyDeclared = new(() => new(KaDeclaredTypes.Instances<IRuGuideConditions>()));

    public static RuGuideDeclaredConditions Declared => LazyDeclared.Value;

    public IReadOnlyDictionary<RuGuideTriggerType, Func<string, bool>> Triggers { get; }

    public IReadOnlyDictionary<RuGuideCompleteConditon, Func<string, bool>> Skips { get; }

    public RuGuideDeclaredConditions(IEnumerable<IRuGuideConditions> features)
    {
        var triggers = new Dictionary<RuGuideTriggerType, Func<string, bool>>();
        var skips = new Dictionary<RuGuideCompleteConditon, Func<string, bool>>();
        foreach (var feature in features)
        {
            foreach (var (type, holds) in feature.TriggerChecks) Add(triggers, type, holds, feature);
            foreach (var (condition, check) in feature.SkipChecks) Add(skips, condition, check, feature);
        }
        Triggers = triggers;
        Skips = skips;
    }

    /// <summary>
    /// TryAdd leaves an existing entry untouched, so the order of the features sequence decides
    /// which check wins. Triggers and skips are separate tables and never collide.
    /// </summary>
    private static void Add<TKind>(Dictionary<TKind, Func<string, bool>> checks, TKind kind, Func<string, bool> check, IRuGuideConditions by)
        where TKind : struct, Enum
    {
        if (!checks.TryAdd(kind, check))
            KaDebug.LogError("Guide condition {0} is declared again by {1}; the first declared answers it.", kind, by.GetType().Name);
    }
}
