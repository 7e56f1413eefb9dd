using System.Numerics;

namespace Engine.Rendering;

/// <summary>A light as a pass sees it: direction for directional lights, position and range for point lights.</summary>
public readonly record struct LightData(LightType Type, Vector3 Position, Vector3 Direction, Color Color, float Intensity, float Range);
