/*
 * Tells StopSelf whether live particles finish or vanish at once.
 */
namespace Engine.Particles;

public enum ParticleStopBehavior { StopEmitting, StopEmittingAndClear }
