/*
 * Tells which WorldShape fields carry the geometry; spheres count as Capsule.
 */
namespace Engine.Physics;

internal enum ShapeKind { Box, Capsule, Ground }
