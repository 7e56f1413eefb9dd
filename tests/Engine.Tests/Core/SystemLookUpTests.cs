/*
 * Adds and removes two systems of different order and asks for them by their shared interface and
 * by their own types. Each question is put again after a change, so an answer kept from before,
 * including a null, would show up as wrong.
 */
namespace Engine.Tests.Core;

/// <summary>Look-ups are remembered per type, so what they answer must follow every add and remove.</summary>
public sealed class SystemLookUpTests
{
    private interface IMarked : IEngineSystem;

    private sealed class Early : IMarked
    {
        public int Order => -5;
    }

    private sealed class Late : IMarked
    {
        public int Order => 5;
    }

    private static World NewWorld() => new(() => 0d);

    [Fact]
    public void A_look_up_answers_the_first_system_by_order_and_follows_adds_and_removes()
    {
        var world = NewWorld();
        // Asking before anything is added gives the look-up a null to remember, which the add
        // below must replace.
        Assert.Null(world.GetSystem<IMarked>());
        Assert.Null(world.GetSystem<Late>());

        var late = world.AddSystem(new Late());
        Assert.Same(late, world.GetSystem<IMarked>());
        Assert.Same(late, world.GetSystem<Late>());

        // Added after, ordered before: it answers from now on.
        var early = world.AddSystem(new Early());
        // Early has order -5 and Late 5, so the lower number wins the shared interface, not the
        // earlier add.
        Assert.Same(early, world.GetSystem<IMarked>());
        Assert.Same(late, world.GetSystem<Late>());

        world.RemoveSystem(early);
        Assert.Same(late, world.GetSystem<IMarked>());
        Assert.Null(world.GetSystem<Early>());

        world.RemoveSystem(late);
        Assert.Null(world.GetSystem<IMarked>());
        Assert.Null(world.GetSystem<Late>());
    }

    [Fact]
    public void Worlds_answer_for_themselves()
    {
        var first = NewWorld();
        var second = NewWorld();
        var mine = first.AddSystem(new Late());
        Assert.Same(mine, first.GetSystem<Late>());
        // The first world's answer for the same type must not leak here, nor may the later add
        // here change the first world's.
        Assert.Null(second.GetSystem<Late>());
        var theirs = second.AddSystem(new Late());
        Assert.Same(theirs, second.GetSystem<Late>());
        Assert.Same(mine, first.GetSystem<Late>());
    }
}
