namespace Engine.Animation;

/// <summary>A controller parameter with its default value (bools and triggers use 0/1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f);
