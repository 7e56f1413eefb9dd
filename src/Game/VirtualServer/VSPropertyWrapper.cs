/*
 * Pairs an attribute type with an amount, fixed at construction; changing either needs a new
 * instance.
 */
using Game.Config;

namespace Game.VirtualServer;

/// <summary>One attribute amount.</summary>
public sealed class VSPropertyWrapper(RuAddAttrType attrType, int value)
{
    public RuAddAttrType AttrType { get; } = attrType;
    public int Value { get; } = value;
}
