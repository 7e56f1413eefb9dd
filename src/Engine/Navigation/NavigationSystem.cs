/*
 * Keeps the set of surfaces that have joined and picks the one queries should use. Surfaces enter
 * and leave through SetMember as their owners change state.
 */
namespace Engine.Navigation;

/// <summary>The world's navigation surfaces; queries use the most recently activated one (the loaded scene's).</summary>
public sealed class NavigationSystem : IEngineSystem
{
    private readonly ComponentSet<NavMeshSurface> _surfaces = new();

    public static NavigationSystem? Of(World world) => world.GetSystem<NavigationSystem>();
    public static NavigationSystem Require(World world) => Of(world) ?? world.AddSystem(new NavigationSystem());

    public NavMeshSurface? Surface
    {
        get
        {
            var items = _surfaces.Items;
            // Searching from the end lets the last usable entry win; disabled ones are passed
            // over.
            for (int i = items.Count - 1; i >= 0; i--)
                if (items[i].IsActiveAndEnabled) return items[i];
            return null;
        }
    }

    internal void SetMember(NavMeshSurface surface, bool member) => _surfaces.Set(surface, member);
}
