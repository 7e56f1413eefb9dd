using Engine.Animation;
using Engine.Cutscene;
using Engine.Scenes;
using Game.Core.Bag;
using Game.Scene.Battle;
using Game.Scene.Avatar;
using Game.VirtualServer;

namespace Game.Story.Cutscenes;

/// <summary>
/// A cutscene actor group whose actor is made at run time: the hero's own model, dressed as the hero is, or a model
/// chosen by resource id and profession. Until it has loaded, an inactive placeholder stands in.
/// </summary>
[CutsceneKind("RuBhvAvatarActorGroup")]
public sealed class RuBhvAvatarActorGroup : CutsceneActorGroup, ICutsceneKind
{
    public const int ResIdCount = 5;
    private const string PlaceholderName = "cutSceneObj";

    public bool IsResMode;
    public int[]? ResIDList;
    public RuCharJob TargetJob = RuCharJob.None;
    private bool _hadLoad;
    private GameObject? _avatar;
    public RuAvatar? TempAvatar;

    public void ReadFields(ComponentFields fields)
    {
        IsResMode = fields.Bool("IsResMode");
        ResIDList = fields.Has("ResIDList") ? fields.Ints("ResIDList") : null;
        TargetJob = (RuCharJob)fields.Int("TargetJob");
    }

    public override GameObject? Actor
    {
        get
        {
            if (_avatar.IsAlive()) return _avatar;
            if (!_hadLoad) Load();
            else if (TempAvatar?.GetTransform() is { } model) _avatar = model.GameObject;
            return _avatar;
        }
        set
        {
            if (value != _avatar) _avatar = value;
        }
    }

    /// <summary>Starts loading as soon as a battle is there, so the model is ready before the group's first clip.</summary>
    public override void OnFrame()
    {
        if (!_hadLoad && KaGameServices.Data<RuDataBattle>() is { DungeonType: not 0, Battle: not null }) Load();
    }

    /// <summary>The model is not the cutscene's child, so it goes with the cutscene here.</summary>
    public override void OnDestroyed()
    {
        TempAvatar?.UnLoadRes();
        TempAvatar = null;
    }

    private void Load()
    {
        if (_hadLoad) return;
        _hadLoad = true;
        var placeholder = new GameObject(PlaceholderName);
        placeholder.AddComponent<Animation>();
        placeholder.SetActive(false);
        _avatar = placeholder;
        RuBhvSceneEventMgr.GetSceneEventObj().AddComponent<RuBhvAvatarActorGroupHelper>().Group = this;
    }

    /// <summary>The resource a resource-mode group shows for a profession; entry 0 serves every profession when set.</summary>
    public static int ResIdFor(int[] resIds, RuCharJob job) =>
        resIds[0] >= 1 ? resIds[0] : (int)job > 0 && (int)job < resIds.Length ? resIds[(int)job] : 0;

    /// <summary>
    /// The equipment a model of the hero wears: the non-weapon parts unless fashion clothes show, the two weapons
    /// unless a fashion weapon shows.
    /// </summary>
    public static List<RuDataBag.EquipPartAndID> EquipsOf(VSPlayerData data)
    {
        var equips = new List<RuDataBag.EquipPartAndID>();
        for (int i = 0; i < data.ShowEquips.Length; i++)
        {
            var part = (RuEquipPart)i;
            bool weapon = part is RuEquipPart.EquipPart_MainWeapon or RuEquipPart.EquipPart_SecondWeapon;
            if (weapon ? data.ShowFashionWeapon < 1 : data.ShowFashionClothes < 1)
                equips.Add(new RuDataBag.EquipPartAndID { EquipPart = part, EquipId = data.ShowEquips[i] });
        }
        return equips;
    }

    /// <summary>Dresses a model of the hero from the hero's record.</summary>
    public static void Dress(RuAvatar avatar, VSPlayerData data)
    {
        if (data.ShowWingID > 0) avatar.CosplayWing(data.ShowWingID);
        if (data.ShowSuperWeaponID > 0) avatar.CosplaySuperWeapon(data.ShowSuperWeaponID);
        if (data.ShowMagicID > 0) avatar.CosplayMagicObj(data.ShowMagicID, false);
        var equips = EquipsOf(data);
        if (data.ShowFashionWeapon > 0) avatar.CosplayFashionWeapon(data.ShowFashionWeapon);
        if (equips.Count > 0) avatar.CosplayInitEquipment(equips);
    }
}
