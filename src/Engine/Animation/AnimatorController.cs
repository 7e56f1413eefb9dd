namespace Engine.Animation;

/// <summary>The shared data of animators: states, the default state, parameters and transitions (one layer).</summary>
public sealed class AnimatorController
{
    public string Name { get; set; } = "";
    public List<AnimatorStateDefinition> States { get; } = new();
    public List<AnimatorParameter> Parameters { get; } = new();
    public List<AnimatorTransition> Transitions { get; } = new();
    public string DefaultState { get; set; } = "";

    public AnimatorStateDefinition? FindState(string name)
    {
        foreach (var s in States) if (s.Name == name) return s;
        return null;
    }
}
