namespace Game.Framework.Net;

/// <summary>
/// A list that carries no count of its own: exactly this many items go on the wire, a fixed number or the value of a
/// member read before it (or a constant) named here.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class KaWireCountAttribute : Attribute
{
    public KaWireCountAttribute(string member) => Member = member;

    public KaWireCountAttribute(int count) => Count = count;

    public string? Member { get; }

    public int Count { get; }
}
