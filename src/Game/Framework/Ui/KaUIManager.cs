namespace Game.Framework.Ui;

/// <summary>Owner of every panel: loading, showing, hiding and the per-frame panel updates.</summary>
public class KaUIManager
{
    public virtual void Start()
    {
    }

    /// <summary>Updates every loaded and shown panel.</summary>
    public virtual void Update()
    {
    }
}
