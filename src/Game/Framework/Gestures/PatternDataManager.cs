namespace Game.Framework.Gestures;

/// <summary>The stored gestures, in the order they were added; taught ones live in memory only.</summary>
public sealed class PatternDataManager
{
    public const int DefaultInputNum = 24;

    private readonly List<PatternData> _patterns = new();

    public PatternDataManager()
    {
        AddBuiltIn("Right", 1f, 0f);
        AddBuiltIn("Left", -1f, 0f);
        AddBuiltIn("Down", 0f, -1f);
        AddBuiltIn("Up", 0f, 1f);
    }

    public IReadOnlyList<PatternData> Patterns => _patterns;

    /// <summary>Stores a copy of the code and rebuilds every target as the one-hot vector of the new count.</summary>
    public bool AddPattern(IReadOnlyList<float>? inputs, string name)
    {
        if (inputs is null)
        {
            EngineLog.Error("inputs is null.");
            return false;
        }
        if (inputs.Count != DefaultInputNum)
        {
            EngineLog.Error("Incorrect inputs size.");
            return false;
        }
        _patterns.Add(new PatternData([.. inputs], name));
        for (int i = 0; i < _patterns.Count; i++)
        {
            var outputs = _patterns[i].Outputs;
            outputs.Clear();
            for (int j = 0; j < _patterns.Count; j++) outputs.Add(i == j ? 1f : 0f);
        }
        return true;
    }

    private void AddBuiltIn(string name, float x, float y)
    {
        var code = new List<float>(DefaultInputNum);
        for (int i = 0; i < DefaultInputNum / 2; i++)
        {
            code.Add(x);
            code.Add(y);
        }
        AddPattern(code, name);
    }
}
