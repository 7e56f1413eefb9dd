using Game.Core.Bag;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;

namespace Game.Ui.Login;

/// <summary>
/// Where the role list puts the hero, its partner, the stand and the camera, by profession and by whether a
/// partner follows, what the hero wears, and the icon of its slot.
/// </summary>
public static class RuRoleListStage
{
    public readonly record struct Placement(float Scale, Vector3 Position, Vector3 Euler);

    public static readonly Vector3 StandAlone = new(-1.68f, -1.66f, 5.331f);
    public static readonly Vector3 StandWithPartner = new(-0.867f, -1.66f, 5.331f);
    public static readonly Vector3 PartnerPosition = new(-2.7f, -1.5f, 6.3f);
    public static readonly Vector3 PartnerEuler = new(0f, 160f, 0f);
    public static readonly Vector3 CameraEuler = new(-3f, 0f, 0f);
    public const float PartnerShiftX = 0.35f;
    public const float NarrowAspect = 1.5f;

    public static Placement? Hero(RuCharJob job, bool withPartner) => (job, withPartner) switch
    {
        (RuCharJob.Monk, false) => new(1.5f, new(-0.77f, -1.35f, 5.16f), new(0, 170, 0)),
        (RuCharJob.Monk, true) => new(1.5f, new(-0.11f, -1.35f, 5.34f), new(0, 175, 0)),
        (RuCharJob.Soldier, false) => new(1.55f, new(-0.63f, -1.35f, 5.18f), new(0, 170, 0)),
        (RuCharJob.Soldier, true) => new(1.55f, new(0.11f, -1.35f, 5.35f), new(0, 175, 0)),
        (RuCharJob.Mage, false) => new(1.5f, new(-0.83f, -1.4f, 5.07f), new(0, 170, 0)),
        (RuCharJob.Mage, true) => new(1.5f, new(-0.05f, -1.35f, 5.35f), new(0, 175, 0)),
        (RuCharJob.Shooter, false) => new(1.5f, new(-0.35f, -1.35f, 5.25f), new(0, -175, 0)),
        (RuCharJob.Shooter, true) => new(1.5f, new(0.11f, -1.35f, 5.35f), new(0, 175, 0)),
        _ => null,
    };

    /// <summary>The point the camera glides to: the profession's framing, moved right beside a partner and back on narrow screens.</summary>
    public static Vector3 CameraTarget(RuCharJob job, Vector3 current, bool withPartner, float aspect)
    {
        var (target, pullBack) = job switch
        {
            RuCharJob.Monk => (new Vector3(0f, -0.3f, -1.5f), 2.2f),
            RuCharJob.Soldier => (new Vector3(0f, -0.3f, -2.2f), 2.5f),
            RuCharJob.Mage => (new Vector3(0.05f, -0.3f, -1.5f), 2.2f),
            _ => (current, 1.5f),
        };
        if (!withPartner) return target;
        target.X += PartnerShiftX;
        if (aspect <= NarrowAspect) target.Z -= pullBack;
        return target;
    }

    public static string IconSprite(RuCharJob job)
    {
        switch (job)
        {
            case RuCharJob.Monk: return "zui_chuanjianjuese_hou";
            case RuCharJob.Soldier: return "zui_chuanjianjuese_niu";
            case RuCharJob.Mage or RuCharJob.Shooter: return "zui_chuanjianjuese_bai";
            default:
                KaDebug.LogError("Should never get here. {0}", job);
                return "";
        }
    }

    /// <summary>The model of the role: its costume's when it shows one, else the profession's body.</summary>
    public static int ModelResId(RoleInfo role, RuCfgPlayerInfoTab? profession) =>
        role.ShowFashionCloth > 0 ? RuCfgFashion.GetFashionModelId(role.ShowFashionCloth, (RuCharJob)role.Prof) : profession?.BodyResID ?? 0;

    private static readonly RuEquipPart[] Weapons = [RuEquipPart.EquipPart_MainWeapon, RuEquipPart.EquipPart_SecondWeapon];

    private static readonly RuEquipPart[] Clothes =
        [RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_Arms, RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Shoe, RuEquipPart.EquipPart_Hand];

    /// <summary>
    /// The worn items to dress, in dressing order, and whether the costume's weapon goes on instead of the weapons.
    /// A shown costume replaces the clothes, a shown fashion weapon the two weapons.
    /// </summary>
    public static (List<RuDataBag.EquipPartAndID> Equips, bool FashionWeapon) Dressing(RoleInfo role)
    {
        var equips = new List<RuDataBag.EquipPartAndID>();
        bool fashionWeapon = role.ShowFashionWeapon > 0;
        if (role.ShowFashionCloth > 0 && fashionWeapon) return (equips, true);
        if (!fashionWeapon) Add(equips, role, Weapons);
        if (role.ShowFashionCloth < 1) Add(equips, role, Clothes);
        return (equips, fashionWeapon);
    }

    private static void Add(List<RuDataBag.EquipPartAndID> equips, RoleInfo role, RuEquipPart[] parts)
    {
        foreach (var part in parts)
            if ((int)part < role.EquipPartVo.Length)
                equips.Add(new RuDataBag.EquipPartAndID { EquipPart = part, EquipId = role.EquipPartVo[(int)part].Equipid });
    }
}
