namespace Game.Features.Team;

/// <summary>The head every player record of the team lists starts with: id, name, profession and the two levels.</summary>
public abstract class RuTeamPlayerRecord : RuNetBase
{
    public const int NameBytes = 25;

    protected RuTeamPlayerRecord() { }

    protected RuTeamPlayerRecord(long guid, string name, sbyte prof, int level, int peakLevel)
    {
        Guid = guid;
        Name = name;
        Prof = prof;
        Level = level;
        PeakLevel = peakLevel;
    }

    public long Guid { get; set; }
    public string Name { get; set; } = "";
    public sbyte Prof { get; set; }
    public int Level { get; set; }
    public int PeakLevel { get; set; }

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
        Name = wire.String(Name, NameBytes);
        Prof = wire.Sbyte(Prof);
        Level = wire.Int(Level);
        PeakLevel = wire.Int(PeakLevel);
    }
}
