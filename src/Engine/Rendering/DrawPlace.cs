namespace Engine.Rendering;

/// <summary>Where one renderer's draws stood in a camera's collection, this pass and the one before.</summary>
internal readonly record struct DrawPlace(DrawOrder? Order, int Pass, int Start, int Count, int LastStart, int LastCount)
{
    /// <summary>This pass's place, keeping the last one only when it was noted in this camera's previous pass.</summary>
    public DrawPlace Next(DrawOrder order, int start, int count) =>
        ReferenceEquals(Order, order) && Pass == order.Pass - 1
            ? new(order, order.Pass, start, count, Start, Count)
            : new(order, order.Pass, start, count, 0, 0);
}
