namespace Game.Elsewhere;

/// <summary>A type in a top-level area the layer order does not name, for the layer test to catch.</summary>
internal sealed class UnorderedArea;
