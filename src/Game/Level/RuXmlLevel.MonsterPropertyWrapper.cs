namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>The monster drawn for one monster type and profession while a secret realm level is built.</summary>
    public sealed class MonsterPropertyWrapper(int id, RuMonsterType type, RuCharJob prof)
    {
        public int ID { get; private set; } = id;
        public RuMonsterType Type { get; private set; } = type;
        public RuCharJob Prof { get; private set; } = prof;

        public bool IsEqual(RuMonsterType type, RuCharJob prof) => Type == type && Prof == prof;
    }
}
