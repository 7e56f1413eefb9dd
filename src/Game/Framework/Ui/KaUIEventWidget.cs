namespace Game.Framework.Ui;

/// <summary>A wrapper whose toolkit event is turned into calls of the panel's listeners.</summary>
public abstract class KaUIEventWidget : KaUIWidget
{
    protected KaUIEventWidget(string name, Transform? transform) : base(name, transform)
    {
    }

    public List<KaUIMsgListener> MsgListeners { get; } = new();

    /// <summary>Appends a listener; one already listed is refused, so it is never called twice for one event.</summary>
    public void AddListener(KaUIMsgListener listener)
    {
        if (MsgListeners.Contains(listener))
        {
            KaDebug.LogError("Listener is already exist.");
            return;
        }
        MsgListeners.Add(listener);
    }

    public void ClearAllListener() => MsgListeners.Clear();

    /// <summary>
    /// The one callback on the toolkit's event list. Walks by index and re-reads the count, so a listener added
    /// during the walk is called in the same walk, and clearing the list ends it.
    /// </summary>
    protected void WidgetEventListener()
    {
        for (var i = 0; i < MsgListeners.Count; i++)
        {
            try
            {
                MsgListeners[i](this);
            }
            catch (Exception ex)
            {
                KaDebug.LogException(ex);
            }
        }
    }
}
