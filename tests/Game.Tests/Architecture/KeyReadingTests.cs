using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Architecture;

/// <summary>
/// Keys reach what answers them only through the key router, so a press a shown pop-up answers goes no further: panels
/// ask with their KeyDown, KeyUp and KeyHeld, and what lies under the panels through the scene's desktop input.
/// </summary>
public class KeyReadingTests
{
    // The router itself; the scene's door to it, which hears the input as it is before the game has its UI; the Escape
    // gate, which watches the key for the focus without answering it; the developer overlay's switch, no player's key.
    private static readonly Type[] Readers = [typeof(KaKeyRouter), typeof(Game.Scene.Input.KaDesktopInput), typeof(KaEscapeKey), typeof(KaStarter)];

    [Fact]
    public void Only_the_router_reads_a_key_off_the_input()
    {
        string[] keyReads = [nameof(Engine.Input.Input.GetKey), nameof(Engine.Input.Input.GetKeyDown), nameof(Engine.Input.Input.GetKeyUp)];
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
        {
            if (Readers.Contains(TypeReaches.Outermost(type))) continue;
            foreach (var (from, called) in TypeReaches.CallsOf(type))
                if (called.DeclaringType == typeof(Engine.Input.Input) && keyReads.Contains(called.Name)) found.Add($"{from} -> Input.{called.Name}");
        }
        Assert.Empty(found);
    }
}
