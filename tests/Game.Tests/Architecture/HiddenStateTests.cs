using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>
/// State that anyone may write from anywhere outlives a game and ties every reader to every writer, so the game keeps
/// none: a value shared across the run is a read-only field, a constant, or a property of what owns it.
/// </summary>
public sealed class HiddenStateTests
{
    [Fact]
    public void No_public_static_field_can_be_written()
    {
        var writable = typeof(KaGame).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsInitOnly && !f.IsLiteral)
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}");
        Assert.Empty(writable);
    }
}
