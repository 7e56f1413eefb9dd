using System.Numerics;

namespace Engine.Mathematics;

/// <summary>
/// The one shared random stream of the running world. Components that need their own sequence keep their own
/// <see cref="RandomStream"/> instead of reseeding this one.
/// </summary>
public static class SharedRandom
{
    public static RandomStream Stream
    {
        get
        {
            var world = World.Current;
            return world.GetSystem<RandomStream>() ?? world.AddSystem(new RandomStream(world.Clock.Seed));
        }
    }

    public static void Reseed(int seed) => Stream.Reseed(seed);
    public static float Value => Stream.Value;
    public static int Range(int min, int max) => Stream.Range(min, max);
    public static float Range(float min, float max) => Stream.Range(min, max);
    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;
}
