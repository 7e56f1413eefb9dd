namespace Game.Config;

/// <summary>Tower floors: normal floor f is map 600000 + f, difficult floor f is 601000 + f.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTowerMap : KaAssetConfig<RuCfgTowerMapTab>
{
    public const int Id = (int)RuConfigType.TowerMap;

    private const int CommonBase = 600000;
    private const int DiffBase = 601000;

    public static int CommonFloorToID(int floor) => floor + CommonBase;

    public static int DiffFloorToID(int floor) => floor + DiffBase;

    /// <summary>
    /// Inverts <see cref="CommonFloorToID"/> only: a difficult floor's id gives its floor + 1000.
    /// Callers of the difficult tower keep their own floor number.
    /// </summary>
    public static int IDToFloor(int id) => id - CommonBase;
}
