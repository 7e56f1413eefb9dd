namespace Tools.DamageSweep;

/// <summary>
/// The lines a headless child adds to the game's log about what stands on the field, which the log alone does not
/// say; the window program prints none of them.
/// </summary>
internal static class Facts
{
    public const string Prefix = "sweep: ";
    public const string HeroOnField = Prefix + "the hero is on the field";
    public const string MonstersOnField = Prefix + "monsters are on the field";
    public const string MonsterKilled = Prefix + "a monster was killed";
    public const string HeroInTown = Prefix + "the hero is in the town";
    public const string LoadingUp = Prefix + "the Loading panel is up";
    public const string Headless = Prefix + "headless";
}
