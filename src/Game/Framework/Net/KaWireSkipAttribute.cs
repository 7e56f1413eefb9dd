namespace Game.Framework.Net;

/// <summary>A settable member of a generated wire record that the wire does not carry.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class KaWireSkipAttribute : Attribute;
