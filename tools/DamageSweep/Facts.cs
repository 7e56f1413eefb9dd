namespace Tools.DamageSweep;

/// <summary>
/// The lines a headless child adds to the game's log about what stands on the field, which the log alone does not
/// say; the window program prints none of them. What the game logs itself the sweep reads by the game's
/// <see cref="Game.Framework.KaLogFacts"/>.
/// </summary>
internal static class Facts
{
    public const string Prefix = "sweep: ";
    public const string HeroOnField = Prefix + "the hero is on the field";
    public const string MonstersOnField = Prefix + "monsters are on the field";
    public const string MonsterKilled = Prefix + "a monster was killed";
    public const string HeroInTown = Prefix + "the hero is in the town";
    public const string LoadingUp = Prefix + "the Loading panel is up";

    /// <summary>"sweep: an entity stands without its model: Monster 200003 (model 950402)": its body never loaded, so only its name or weapon shows.</summary>
    public const string NoModel = Prefix + "an entity stands without its model: ";
    public const string Headless = Prefix + "headless";

    /// <summary>"sweep: a monster stands on the field: 20020 (boss)": once for each monster entity, by its monster id.</summary>
    public const string Spawned = Prefix + "a monster stands on the field: ";

    /// <summary>"sweep: a monster fell: 20019": once for each monster entity that died, by its monster id.</summary>
    public const string Fell = Prefix + "a monster fell: ";

    /// <summary>Ends a <see cref="Spawned"/> line of a boss (by its monster row).</summary>
    public const string BossMark = " (boss)";
}
