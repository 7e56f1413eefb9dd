namespace Game.VirtualServer;

/// <summary>The weighted choice to stand, taunt, beset or fight; the first choice of its life always fights.</summary>
public sealed class VSAINodeDecision : VSAINode
{
    public const int WeightCount = 4;

    public sealed class Wrapper(float weight, Result rt)
    {
        public float Weight { get; } = weight;
        public Result Rt { get; } = rt;
    }

    private readonly Wrapper[] _wrappers;
    private readonly float _allWeights;
    private bool _isFirstDecision = true;

    // The weights are read once: later changes of the AI's tuning do not reach the node.
    public VSAINodeDecision(VSAINodeType nodeType, VSCharAI ai) : base(nodeType, ai)
    {
        _wrappers =
        [
            new(ai.StandWeight, Result.DecisionStand), new(ai.SneerWeight, Result.DecisionSneer),
            new(ai.BesetWeight, Result.DecisionBeset), new(ai.FightWeight, Result.DecisionFight),
        ];
        foreach (var wrapper in _wrappers) _allWeights += wrapper.Weight;
    }

    public override Result FixedUpdate(float deltaTime)
    {
        if (_allWeights == 0f) return Result.DecisionFailed;
        if (_isFirstDecision)
        {
            _isFirstDecision = false;
            return Result.DecisionFight;
        }
        float draw = Brain.Random.Range(0f, _allWeights);
        foreach (var wrapper in _wrappers)
        {
            if (draw < wrapper.Weight) return wrapper.Rt;
            draw -= wrapper.Weight;
        }
        return Result.DecisionFailed;
    }
}
