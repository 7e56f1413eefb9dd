namespace Game.Framework;

/// <summary>Base of the events a data module raises to its listeners; listeners tell them apart by class.</summary>
public abstract class KaDataEvent
{
}
