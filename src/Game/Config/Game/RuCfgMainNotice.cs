namespace Game.Config;

/// <summary>Pages of the main notice panel by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMainNotice : KaAssetConfig<RuCfgMainNoticeTab>
{
    public const int Id = (int)RuConfigType.MainNotice;

    /// <summary>A profession-and-level key; nothing reads the table through it.</summary>
    public static int ConvertTabID(int charJob, int charLevel) => charJob * 1000 + charLevel;
}
