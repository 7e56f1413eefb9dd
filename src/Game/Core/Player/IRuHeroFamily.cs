namespace Game.Core.Player;

/// <summary>What knows the hero's family beyond its id (the family module).</summary>
public interface IRuHeroFamily
{
    /// <summary>The family's name; empty before its information arrives.</summary>
    string FamilyName { get; }

    /// <summary>Whether the hero's family is known: its information has arrived with an id.</summary>
    bool HasFamilyInfo { get; }

    /// <summary>The family's gold, as the hero's last news of it says.</summary>
    long GoldDragonMoney { get; }
}
