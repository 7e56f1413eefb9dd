namespace Game.Config;

/// <summary>The mount stages of the mount line. Its lookups take the profession first.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMountMain : RuCfgMagicListedMain<RuCfgMountMain, RuCfgMountMainTab>
{
    public const int Id = (int)RuConfigType.MountMain;

    public static int GetModelResId(RuCharJob job, int mountId) => Row(mountId)?.GetModelResId(job) ?? 0;

    public static float GetModelSceneScale(RuCharJob job, int mountId) => ProfessionScale(Row(mountId), job, namesRow: true);

    public static float GetAnimMoveSpeed(int mountId) => Row(mountId)?.MoveAnimSpeed ?? 0;
}
