/*
 * Runs a character as a state machine with one current node. Update, called per frame, advances
 * the lifetime and skill rules, enters the initial node if none is current and updates the node.
 * When the repeat timer fires, it passes the gathered time to the type's FixedUpdate, which can
 * use RunNode to turn the node's result into a ChangeNode call. Nodes are built once in the
 * constructor and reused, so their fields outlive a visit.
 */
namespace Game.VirtualServer;

/// <summary>
/// A character's AI: one node of every kind, the node that runs now and the tuning the nodes read. Each AI type maps
/// the results of its current node to the next node.
/// </summary>
public abstract partial class VSCharAI
{
    private readonly VSAINodeType _initNode;
    private readonly VSAINode?[] _allNodes;
    private readonly KaRepeatTimer _repeateTimer;
    private bool _isEnable;
    private float _lifeTime;
    /// <summary>
    /// Time since the last think tick.
    /// </summary>
    private float _tempTimer;
    private VSAINode? _curNode;

    protected VSCharAI(VSEntityCharacter owner, float thinkInterval, VSAINodeType initNode)
    {
        Owner = owner;
        ThinkInterval = thinkInterval;
        _repeateTimer = new KaRepeatTimer(0f, thinkInterval);
        _initNode = initNode;
        // Needs Owner to be set already, as it chooses the values by the owner's type.
        ReadParameters();
        Brain = new VSCharBrain(owner);
        var types = Enum.GetValues<VSAINodeType>();
        // Sized by count but indexed by value, so VSAINodeType must run from 0 without gaps: its
        // 17 members are 0 to 16. A member with value 20 would index past the end.
        _allNodes = new VSAINode?[types.Length];
        foreach (var type in types) _allNodes[(int)type] = VSAINode.CreateNode(this, type);
    }

    public VSEntityCharacter Owner { get; }
    public float ThinkInterval { get; }
    public VSCharBrain Brain { get; }
    public float LifeTime => _lifeTime;

    public bool Enable
    {
        get => _isEnable;
        set
        {
            _isEnable = value;
            // Runs on every assignment, even of the same value, so setting true on a running AI
            // restarts it from the initial node.
            Reset(false);
        }
    }

    public VSAINodeType CurNodeType => _curNode?.NodeType ?? VSAINodeType.None;
    protected VSAINode? CurNode => _curNode;

    public static VSCharAI CreateAI(VSCharAIType type, VSEntityCharacter owner, float fixedTime)
    {
        switch (type)
        {
            case VSCharAIType.CharAIType1: return new VSCharAIType1(owner, fixedTime);
            case VSCharAIType.CharAIType2: return new VSCharAIType2(owner, fixedTime);
            case VSCharAIType.CharAIType3: return new VSCharAIType3(owner, fixedTime);
            case VSCharAIType.CharAIType4: return new VSCharAIType4(owner, fixedTime);
            case VSCharAIType.CharAIType5: return new VSCharAIType5(owner, fixedTime);
            case VSCharAIType.CharAIType6: return new VSCharAIType6(owner, fixedTime);
            case VSCharAIType.CharAIType7: return new VSCharAIType7(owner, fixedTime);
            case VSCharAIType.CharAIType8: return new VSCharAIType8(owner, fixedTime);
            case VSCharAIType.CharAIType9: return new VSCharAIType9(owner, fixedTime);
            case VSCharAIType.CharAITypeRobot: return new VSCharAIRobot(owner, fixedTime);
            // An unknown type is logged and gets the type 1 behaviour, so the caller still
            // receives an AI.
            default:
                var ai = new VSCharAIType1(owner, fixedTime);
                KaDebug.LogError("Should never get here. {0}", (int)type);
                return ai;
        }
    }

    /// <summary>
    /// Gives null for any value outside the array, including the negative markers of VSAINodeMap.
    /// </summary>
    public VSAINode? GetNode(VSAINodeType nodeType) =>
        (uint)nodeType < (uint)_allNodes.Length ? _allNodes[(int)nodeType] : null;

    public void Update(float deltaTime)
    {
        if (!_isEnable) return;
        _lifeTime += deltaTime;
        if (Owner is VSEntityMonster) UpdateOpenSkill(deltaTime);
        // Covers the first frame, the frame after a Reset and a change to a node that was not
        // found.
        if (_curNode is null) ChangeNode(_initNode);
        _curNode?.Update(deltaTime);
        _tempTimer += deltaTime;
        if (!_repeateTimer.Update(deltaTime)) return;
        // Hands over the whole time since the last tick. If the timer fires after four frames of
        // 0.05, the node gets 0.2, not 0.05.
        float gathered = _tempTimer;
        _tempTimer = 0f;
        FixedUpdate(gathered);
    }

    protected abstract void FixedUpdate(float deltaTime);

    /// <summary>Runs the current node's tick and moves on by the type's map of results.</summary>
    protected void RunNode(float deltaTime, VSAINodeMap map)
    {
        if (_curNode is null) return;
        var result = _curNode.FixedUpdate(deltaTime);
        var next = map[result];
        if (next == VSAINodeMap.Stay) return;
        // The current node stays after an unexpected result, so the error is logged again on each
        // tick that repeats it.
        if (next == VSAINodeMap.Unexpected) KaDebug.LogError("Should never get here. {0}", result);
        else ChangeNode(next);
    }

    public void ChangeNode(VSAINodeType nodeType)
    {
        if (_curNode is not null)
        {
            // The old node must exit before the new one enters: several Exit methods clear the
            // path, which would cancel a move the new node had begun. Changing to the current node
            // also exits and enters it again.
            _curNode.Exit();
            _curNode = null;
        }
        if (GetNode(nodeType) is not { } node)
        {
            KaDebug.LogError("Should never get here. {0}", nodeType);
            return;
        }
        _curNode = node;
        node.Enter();
    }

    public void Reset(bool resetTarget)
    {
        _lifeTime = 0f;
        Brain.Reset(resetTarget);
        _repeateTimer.Reset();
        _tempTimer = 0f;
        if (_curNode is not null)
        {
            var node = _curNode;
            // Cleared before Exit, so a nested Reset would not exit the node a second time.
            _curNode = null;
            node.Exit();
        }
        ResetOpenSkills();
    }
}
