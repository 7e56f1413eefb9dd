namespace Game.Framework;

/// <summary>Base of the operations a panel or module sends to a data module; each module nests its own.</summary>
public abstract class KaDataOperate
{
}
