namespace Game.Config;

/// <summary>
/// The indexes that join several loaded tables: the partner index, then the atronach index. Run once every table
/// has finished loading, and again on every game reset, which finds them built and changes nothing.
/// </summary>
public static class RuCfgIndexes
{
    public static void MakeAll()
    {
        var cfg = KaGame.Instance.CfgManager;
        cfg.GetConfig<RuCfgPartnerMain>(RuCfgPartnerMain.Id)?.MakeAllPartnerConfig();
        cfg.GetConfig<RuCfgAtronach>(RuCfgAtronach.Id)?.MakeAllPartnerConfig();
    }
}
