/*
 * Decides whether positions and velocities are stored relative to the emitter.
 */
namespace Engine.Particles;

public enum ParticleSimulationSpace { Local, World }
