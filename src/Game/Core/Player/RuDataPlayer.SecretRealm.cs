namespace Game.Core.Player;

// The stamina limit and what the hero may fight in the secret realms.
public sealed partial class RuDataPlayer
{
    // What a single secret-realm fight asks of the bag: one of these items.
    private static readonly int[] SingleSecretTickets = [35, 36, 37];

    public int GetMaxStamina() => GetMaxStamina(Level);

    /// <summary>The stamina limit at a level of the hero's profession; 0 without a level row.</summary>
    public int GetMaxStamina(int level) => LevelRow(level)?.MaxPP ?? 0;

    public bool IsHaveSingleSecretCanFight()
    {
        var bag = Bag();
        foreach (int item in SingleSecretTickets)
            if (bag?.GetBagItem(item) is { Num: > 0 }) return true;
        return false;
    }

    /// <summary>Whether the hero has reached, in the single realm, the floor the map asks to have passed.</summary>
    public bool IsCanFightMultiSecretMap(int secretId) =>
        Table<RuCfgSecretMap>()?.TryGetTab(secretId) is { } row
        && SingleSecretFloor >= RuCfgSecretMap.SIDToFloor(row.PrepID);

    public bool IsHaveMultiSecretCanFight()
    {
        if (Table<RuCfgSecretMap>() is not { } table) return false;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { MapType: RuDungeonType.MultiSecret } && IsCanFightMultiSecretMap(id)) return true;
        return false;
    }

    public bool IsHaveUnopenedSingleSecretBox() => SingleSecretBoxLayers.Count > 0;

    private void OnOpenSingleSecretBox(PK_SC_OpenSingleSecretBox reply)
    {
        SingleSecretBoxLayers.Remove(RuCfgSecretMap.SIDToFloor(reply.SecretID));
        SendDataEvent(new EventOpenSingleSecretSuccess());
    }

    private RuCfgLevelUpTab? LevelRow(int level) =>
        Table<RuCfgLevelUp>()?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)Prof, level));
}
