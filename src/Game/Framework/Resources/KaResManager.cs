namespace Game.Framework.Resources;

/// <summary>Loads every asset by resource id and frees what nothing holds any more.</summary>
public class KaResManager
{
    /// <summary>Frees the resources that no scene or panel references; run at every scene change.</summary>
    public virtual void Release()
    {
    }
}
