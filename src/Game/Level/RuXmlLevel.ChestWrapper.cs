namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A chest placed in the level, by its chest table row.</summary>
    public sealed class ChestWrapper : SimulatedObjectWrapper
    {
        public int ChestId { get => TableId; set => TableId = value; }
    }
}
