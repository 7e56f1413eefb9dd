namespace Engine.Navigation;

/// <summary>A named kind of walkable ground with a travel cost per metre (1 is plain ground).</summary>
public sealed record NavArea(string Name, float Cost = 1f);
