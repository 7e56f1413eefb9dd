namespace Tools.DamageSweep;

/// <summary>Where a run stands, read from its log: at its road's goal, at a refusal, or nowhere yet.</summary>
internal enum Standing
{
    Nowhere,
    Goal,
    Refusal,
}
