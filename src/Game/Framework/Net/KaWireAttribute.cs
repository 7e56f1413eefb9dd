namespace Game.Framework.Net;

/// <summary>How a wire member goes when its type alone does not say: a text's fixed width, or a narrower wire type.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class KaWireAttribute : Attribute
{
    /// <summary>The fixed byte width of a text.</summary>
    public int Width { get; set; }

    /// <summary>The type sent in place of the member's own: an int sent as a byte, an enum as an sbyte.</summary>
    public Type? As { get; set; }
}
