namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A breakable item placed in the level, by its breakable item table row.</summary>
    public sealed class BreakableItemWrapper : SimulatedObjectWrapper
    {
        public int ItemId { get => TableId; set => TableId = value; }
    }
}
