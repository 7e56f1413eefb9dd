namespace Game.Story;

/// <summary>The action of one graph node: it starts once every incoming trigger it waits for has come.</summary>
public class BaseAction(ActionNode node)
{
    public ActionNode Node { get; } = node;

    /// <summary>Incoming triggers still awaited before the action starts.</summary>
    public int Conditions { get; set; } = node.Conditions;

    public bool IsStarted { get; private set; }
    public bool IsEnded { get; protected set; }

    public void Start()
    {
        IsStarted = true;
        OnStart();
    }

    public void Reset()
    {
        IsStarted = false;
        IsEnded = false;
        Conditions = Node.Conditions;
    }

    public virtual void Update(float deltaTime) { }

    protected virtual void OnStart() { }
}
