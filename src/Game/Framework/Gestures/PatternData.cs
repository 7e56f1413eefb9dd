namespace Game.Framework.Gestures;

/// <summary>One stored gesture: its 24-float code, its one-hot training target and its name.</summary>
public sealed class PatternData(List<float> inputs, string name)
{
    public List<float> Inputs { get; } = inputs;
    public List<float> Outputs { get; } = new();
    public string Name { get; } = name;
}
