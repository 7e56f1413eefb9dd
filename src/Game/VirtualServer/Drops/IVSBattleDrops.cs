namespace Game.VirtualServer;

/// <summary>The drops the logic server gave a battle at its start, by placed object; the client module that holds them serves it.</summary>
public interface IVSBattleDrops
{
    /// <summary>The drops of the placed object; none when the battle gave it none.</summary>
    IReadOnlyList<IVSDrop>? DropsOf(int simulateId);
}
