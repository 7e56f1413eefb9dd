namespace Game.VirtualServer;

/// <summary>Values of the constants table the virtual server reads; 0 when the table or the row is missing.</summary>
internal static class VSConst
{
    public static int Get(RuConstsType type) => KaGameServices.Table<RuCfgConst>()?.GetValue(type) ?? 0;
}
