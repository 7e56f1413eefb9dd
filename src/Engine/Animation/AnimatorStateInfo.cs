namespace Engine.Animation;

/// <summary>What an animator layer is playing: the state's name, normalised time (growing past 1 while it loops) and length.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
