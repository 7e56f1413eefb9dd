namespace Game.Config;

/// <summary>The one of four per-profession columns of a row that belongs to a profession.</summary>
internal static class RuJobPick
{
    /// <summary>The value of the profession, given in the order Monk, Soldier, Mage, Shooter; the default for any other.</summary>
    public static T? Of<T>(RuCharJob job, T monk, T soldier, T mage, T shooter) => job switch
    {
        RuCharJob.Monk => monk,
        RuCharJob.Soldier => soldier,
        RuCharJob.Mage => mage,
        RuCharJob.Shooter => shooter,
        _ => default,
    };
}
