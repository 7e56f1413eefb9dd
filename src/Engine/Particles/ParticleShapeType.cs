/*
 * Selects how ShapePoint places and aims new particles.
 */
namespace Engine.Particles;

public enum ParticleShapeType { Cone, Sphere, Box, Point }
