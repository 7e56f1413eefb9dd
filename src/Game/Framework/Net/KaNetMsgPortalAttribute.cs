namespace Game.Framework.Net;

/// <summary>Registers a received message class under its type number.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaNetMsgPortalAttribute : Attribute
{
    public KaNetMsgPortalAttribute(RuNetMsgType portal)
    {
        Portal = (short)portal;
    }

    public short Portal { get; }
}
