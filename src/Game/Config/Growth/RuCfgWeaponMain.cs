/*
 * Answers model and scale questions about a weapon stage from its id; an id without a row gives
 * model 0.
 */
namespace Game.Config;

/// <summary>The weapon stages of the weapon line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWeaponMain : RuCfgMagicMain<RuCfgWeaponMain, RuCfgWeaponMainTab>
{
    public const int Id = (int)RuConfigType.WeaponMain;

    public static int GetWeaponResId(int weaponId) => Row(weaponId)?.ModelResId ?? 0;

    public static float GetModuleScale(int weaponId, RuCharJob job) => ProfessionScale(Row(weaponId), job, namesRow: false);
}
