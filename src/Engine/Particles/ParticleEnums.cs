namespace Engine.Particles;

public enum ParticleSimulationSpace { Local, World }

/// <summary>Hierarchy: the whole lossy scale of the object scales sizes, shapes and speeds; Local: only its own scale.</summary>
public enum ParticleScalingMode { Hierarchy, Local, Shape }

public enum ParticleShapeType { Cone, Sphere, Box, Point }

public enum ParticleStopBehavior { StopEmitting, StopEmittingAndClear }

public enum ParticleRenderMode { Billboard, Stretch, HorizontalBillboard }
