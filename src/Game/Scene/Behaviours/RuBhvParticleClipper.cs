using Engine;

namespace Game.Scene.Behaviours;

/// <summary>Sits on a scroll list's node to clip the particle effects inside the list's items to the list.</summary>
public sealed class RuBhvParticleClipper : Script;
