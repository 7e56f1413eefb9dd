namespace Game.Framework.Net;

/// <summary>Not on the wire: takes the length of the named list once the list has gone by.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class KaWireLengthOfAttribute(string list) : Attribute
{
    public string List { get; } = list;
}
