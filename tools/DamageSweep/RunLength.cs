namespace Tools.DamageSweep;

/// <summary>How long a headless child runs its road.</summary>
internal enum RunLength
{
    /// <summary>Until the road stands at its goal or at a refusal, and a few frames more.</summary>
    UntilStanding,

    /// <summary>To the road's frame bound, as a pristine run does to read all the road reads.</summary>
    ToBound,

    /// <summary>
    /// A fight to its end: until the battle is finished or refused, and a few frames more, or to the road's longer
    /// bound for a whole fight; what it spawned and killed then says whether it played as the shipped road plays.
    /// </summary>
    ToEnd,
}
