namespace Game.Config;

/// <summary>
/// The indexes that join several loaded tables: the partner index, then the atronach index. Run once every table
/// has finished loading, and again on every game reset, which finds them built and changes nothing.
/// </summary>
public sealed class RuCfgIndexes : IKaCfgIndexes
{
    public static void MakeAll()
    {
        KaGameServices.Table<RuCfgPartnerMain>()?.MakeAllPartnerConfig();
        KaGameServices.Table<RuCfgAtronach>()?.MakeAllPartnerConfig();
    }

    void IKaCfgIndexes.MakeIndexes() => MakeAll();
}
