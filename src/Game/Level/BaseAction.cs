namespace Game.Level;

/// <summary>
/// The running form of one graph node: it counts the triggers it waits for, waits out its start delay, executes
/// and ends; the engine then triggers the nodes its links name.
/// </summary>
public abstract class BaseAction
{
    public enum ActionState
    {
        Null = 0,
        WaitStart = 1,
        Runing = 2,
        Ended = 3,
    }

    public int Id;
    public ActionState State;
    public int Conditions;
    public readonly List<int> Links = new(4);
    protected readonly ActionNode _node;
    protected float _lifeTime;
    protected float _actionDely;
    protected bool _hadFired;

    protected BaseAction(ActionNode node)
    {
        _node = node;
        Id = node.Id;
        Conditions = node.Conditions;
        foreach (var link in node.Outputs) Links.Add(link.TargetNodeID);
        _actionDely = GetData(node.FloatData, 0, 0f);
    }

    /// <summary>Passed to the links when the action ends; set once the action has been reset for a repeat.</summary>
    public bool IsRepeat { get; private set; }

    public ActionNodeType Type => _node.Type;

    public bool HadEnd() => State == ActionState.Ended;

    public virtual void Reset()
    {
        State = ActionState.Null;
        _hadFired = false;
        _lifeTime = 0f;
        Conditions = _node.Conditions;
        IsRepeat = true;
    }

    public virtual void LogicUpdate(float deltaTime)
    {
        _lifeTime += deltaTime;
        if (_hadFired || _lifeTime <= _actionDely) return;
        _hadFired = true;
        Execute();
    }

    public virtual void Execute() { }

    public virtual bool CheckEnded()
    {
        if (!_hadFired) return false;
        State = ActionState.Ended;
        return true;
    }

    public virtual void Skip()
    {
        if (!_hadFired) Execute();
        State = ActionState.Ended;
    }

    public void Update(float deltaTime)
    {
        if (State == ActionState.Runing)
        {
            LogicUpdate(deltaTime);
        }
        else if (State == ActionState.WaitStart && Conditions <= 0)
        {
            State = ActionState.Runing;
            LogicUpdate(deltaTime);
        }
    }

    public void ActionEnd() => State = ActionState.Ended;

    /// <summary>Releases what the action registered outside itself; the engine calls it when it is disposed.</summary>
    public virtual void Release() { }

    public static T GetData<T>(T[] data, int index, T defaultValue) => index < data.Length ? data[index] : defaultValue;
}
