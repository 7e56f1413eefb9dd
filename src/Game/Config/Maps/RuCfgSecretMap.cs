namespace Game.Config;

/// <summary>Secret realm floors: single-player floor f is map 100000 + f, multi-player floor f is 200000 + f.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSecretMap : KaAssetConfig<RuCfgSecretMapTab>
{
    public const int Id = (int)RuConfigType.SecretMap;

    public const int SingleDivisor = 100000;
    public const int MultiDivisor = 200000;

    /// <summary>The floor of a secret realm map id (200000 itself gives 0).</summary>
    public static int SIDToFloor(int id) => id % (id > MultiDivisor ? MultiDivisor : SingleDivisor);

    public static int FloorToSID(int floor, RuDungeonType type) =>
        floor + (type == RuDungeonType.SingleSecret ? SingleDivisor : MultiDivisor);
}
