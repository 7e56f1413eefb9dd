namespace Game.Framework.Net;

/// <summary>
/// The record's <c>Serialize</c> is written at build time from its wire members in declaration order: every
/// settable field and property, the type choosing the <see cref="KaWire"/> call. The base's fields go first, or last
/// with <see cref="BaseLast"/>. The record and every type around it must be <c>partial</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaWireRecordAttribute : Attribute
{
    /// <summary>The base's fields follow this record's own instead of leading them.</summary>
    public bool BaseLast { get; set; }

    /// <summary>
    /// Also writes a public constructor that takes every wire member of the record itself, in wire order (lengths
    /// and the base's fields excepted); the record keeps its own parameterless constructor.
    /// </summary>
    public bool Constructor { get; set; }
}
