/*
 * Forwards each static read and write to the render state of the world that is current at that
 * moment, keeping no values of its own.
 */
namespace Engine.Rendering;

/// <summary>The current world's <see cref="RenderState"/>, as scene code reads and writes it.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Looked up afresh on each access. Require adds a render system with a recording renderer to a
    /// world that has none, so even a read can change the world.
    /// </summary>
    public static RenderState State => RenderSystem.Require(World.Current).State;

    public static Color AmbientLight { get => State.AmbientLight; set => State.AmbientLight = value; }
    public static bool Fog { get => State.Fog; set => State.Fog = value; }
    public static FogMode FogMode { get => State.FogMode; set => State.FogMode = value; }
    public static Color FogColor { get => State.FogColor; set => State.FogColor = value; }
    public static float FogDensity { get => State.FogDensity; set => State.FogDensity = value; }
    public static float FogStartDistance { get => State.FogStartDistance; set => State.FogStartDistance = value; }
    public static float FogEndDistance { get => State.FogEndDistance; set => State.FogEndDistance = value; }

    /// <summary>
    /// The getter returns a clone: editing its elements leaves the scene unchanged until the array
    /// is assigned back.
    /// </summary>
    public static SphericalHarmonicsL2[] LightProbes { get => State.LightProbes; set => State.LightProbes = value; }

    public static void SetGlobalFloat(string name, float value) => State.SetGlobalFloat(name, value);
    /// <summary>
    /// A name that was never set reads as 0.
    /// </summary>
    public static float GetGlobalFloat(string name) => State.GetGlobalFloat(name);
    public static void SetGlobalColor(string name, Color value) => State.SetGlobalColor(name, value);
    public static Color GetGlobalColor(string name) => State.GetGlobalColor(name);
}
