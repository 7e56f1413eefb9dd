namespace Game.Framework.Config;

/// <summary>Registry of the configuration tables by config id.</summary>
public class KaCfgManager
{
}
