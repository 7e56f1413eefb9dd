namespace Game.Scene.Entities;

/// <summary>What the hero's walk to an NPC reads of the guide; the guide's module implements it.</summary>
public interface IRuHeroGuide
{
    /// <summary>Whether a guide runs or one could start now.</summary>
    bool HasGuide { get; }
}
