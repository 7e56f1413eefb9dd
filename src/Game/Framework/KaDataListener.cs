namespace Game.Framework;

/// <summary>One listener of a data module: the delegate it was added with, the event class it hears (none: every event) and the call.</summary>
internal sealed record KaDataListener(Delegate Target, Type? EventType, KaDataBase.KaDataDelegate Call)
{
    public bool Hears(KaDataEvent dataEvent) => EventType is null || EventType.IsInstanceOfType(dataEvent);
}
