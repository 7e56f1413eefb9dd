namespace Engine.Particles;

/// <summary>Hierarchy: the whole lossy scale of the object scales sizes, shapes and speeds; Local: only its own scale.</summary>
public enum ParticleScalingMode { Hierarchy, Local, Shape }
