/*
 * Shows a dressed hero by keeping his whole look in fields and treating the loaded RuAvatar as
 * replaceable. The setters drop the old model, fill the fields from the caller or from the local
 * hero's data modules, and call LoadHero, which picks the body by profession and fashion clothes.
 * When the load ends, OnHeroReady dresses the model from the fields, hangs it under the camera and
 * sets up its clips. The fields must be complete before LoadHero runs, since the body depends on
 * them. Update ages the change effects and destroys those whose time is over.
 */
using Engine.Animation;
using Engine.Scenes;
using Game.Core.Bag;
using Game.Scene.Avatar;
using Game.Scene.Effects;

namespace Game.Scene.Preview;

/// <summary>
/// The hero in a panel: body or fashion model by profession, worn equipment, wing, magic object, magic weapon and
/// fashion weapon, with a change clip and effect when a part changes. What it shows survives a body reload.
/// </summary>
[SceneComponent("RuBhvUIAvatarTexture")]
public sealed partial class RuBhvUIAvatarTexture : RuBhvUIPartnerTexture
{
    public sealed class RuChangEffect
    {
        public RuParticle ChangeEffect = null!;
        /// <summary>
        /// Time played so far, added up from Time.DeltaTime in Update.
        /// </summary>
        public float PlayTimer;
    }

    /// <summary>
    /// Names the group of the look that Dress brings up to date; All covers every group in one
    /// pass.
    /// </summary>
    public enum CosplayType
    {
        All = 0,
        Wing = 1,
        MagicObject = 2,
        EquipOrFashion = 3,
        SuperWeapon = 4,
    }

    public const float EffectExistTime = 4f;
    public const int DefaultChangeEffect = 401030;
    private const float HeroScale = 1.3f;
    /// <summary>
    /// Holds each clip PlayChangeAnim can choose; one missing here would not be set to play once.
    /// </summary>
    private static readonly string[] ChangeClips =
        ["huanzhuang_Hand", "huanzhuang_Head", "huanzhuang_Shoes", "huanzhuang_Shoulder", "huanzhuang_Other", "huanzhuang_Weapon", "huanzhuang_Cloth"];

    /// <summary>
    /// Camera-space places, one per profession; OnHeroReady copies the matching one into _modelPos.
    /// </summary>
    public Vector3 MonkPos = new(0f, -1.2f, 5f);
    public Vector3 MagePos = new(0f, -1.2f, 5f);
    public Vector3 SoldierPos = new(0f, -1.2f, 5f);
    public Vector3 ShooterPos = new(0f, -1.2f, 5f);
    private readonly List<RuChangEffect> _changeEffects = [];
    private int _showFashionCloth;
    /// <summary>
    /// Holds copies made by this view, never the caller's entries, because ChangeHeroEquip rewrites
    /// them in place. It also keeps the parts a fashion covers.
    /// </summary>
    private List<RuDataBag.EquipPartAndID> _partIds = [];
    private RuCharJob _charJob;
    private int _showWingId;
    private int _showMagicObjectId;
    private int _showMagicWeapon;
    private int _showFashionWeapon;
    private int _resonanceLevel;
    // The modules that dress the local hero, each filling the parts of his look it owns.
    private IRuHeroDressing? _dataPlayer;
    private RuDataBag? _dataBag;
    private IRuHeroDressing? _dataFashion;
    private IRuHeroDressing? _dataNewMagic;
    private IRuHeroDressing? _dataRefinePart;
    private RuCfgPlayerInfo? _playerInfoCfg;

    public IReadOnlyList<RuDataBag.EquipPartAndID> PartIds => _partIds;
    public int ChangeEffectCount => _changeEffects.Count;
    /// <summary>
    /// When true, _avatar is not null; the dressing methods rely on this when they use it without a
    /// further check.
    /// </summary>
    public bool IsHeroPrepare => _avatar is { IsPrepare: true };

    public bool IsModelVisible
    {
        // Also false when a parent node is inactive, even if the model itself was switched on.
        get => ModelTransform?.GameObject.ActiveInHierarchy ?? false;
        // Ignored while no model is ready, and not remembered for the one that loads next.
        set => ModelTransform?.GameObject.SetActive(value);
    }

    public override void ReadFields(ComponentFields fields)
    {
        base.ReadFields(fields);
        MonkPos = fields.Vector3("MonkPos", MonkPos);
        MagePos = fields.Vector3("MagePos", MagePos);
        SoldierPos = fields.Vector3("SoldierPos", SoldierPos);
        ShooterPos = fields.Vector3("ShooterPos", ShooterPos);
    }

    protected override void Awake()
    {
        base.Awake();
        _dataPlayer = Dressing(RuDataType.Player);
        _dataBag = KaGameServices.Data<RuDataBag>();
        _dataFashion = Dressing(RuDataType.Fashion);
        _dataNewMagic = Dressing(RuDataType.Magic);
        _dataRefinePart = Dressing(RuDataType.RefinePart);
        _playerInfoCfg = KaGameServices.Table<RuCfgPlayerInfo>();
    }

    protected override void Update()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _changeEffects.Count - 1; i >= 0; i--)
        {
            var effect = _changeEffects[i];
            // The time is tested before it is raised, so an effect lives slightly past the limit.
            // With steps of 0.5 it reaches 4 in the eighth update, 4.5 in the ninth, and is
            // destroyed in the tenth.
            if (effect.PlayTimer <= EffectExistTime)
            {
                effect.PlayTimer += Time.DeltaTime;
                continue;
            }
            effect.ChangeEffect.Destroy();
            _changeEffects.RemoveAt(i);
        }
    }

    protected override void OnDestroy()
    {
        // Effects still playing must go here, as Update will no longer run to end them.
        foreach (var effect in _changeEffects) effect.ChangeEffect.Destroy();
        _changeEffects.Clear();
        base.OnDestroy();
    }

    /// <summary>Any hero, other players' included, from what it wears.</summary>
    public void SetHeroBody(IEnumerable<RuDataBag.EquipPartAndID> partIds, RuCharJob job, int wingId, int magicObjectId, int superWeapon,
        int fashionCloth, int fashionWeapon, int resonanceLevel)
    {
        UnloadModel();
        // Copied at once into a new list, so later changes by the caller do not reach the view,
        // nor the other way round.
        _partIds = partIds.Select(p => new RuDataBag.EquipPartAndID { EquipPart = p.EquipPart, EquipId = p.EquipId }).ToList();
        _charJob = job;
        _showWingId = wingId;
        _showMagicObjectId = magicObjectId;
        _showMagicWeapon = superWeapon;
        _showFashionCloth = fashionCloth;
        _showFashionWeapon = fashionWeapon;
        _resonanceLevel = resonanceLevel;
        // Called last, because BodyResId reads the profession and the fashion clothes stored
        // above.
        LoadHero();
    }

    /// <summary>The local hero in a preset of worn equipment.</summary>
    public void SetHeroBody(RuPresetFunction presetIndex) => SetLocalHero(presetIndex, withOrnaments: true);

    /// <summary>The local hero's equipment only: no wing, magic object or magic weapon.</summary>
    public void SetHeroEquipBody(RuPresetFunction presetIndex) => SetLocalHero(presetIndex, withOrnaments: false);

    public void ResetBody(RuPresetFunction presetIndex)
    {
        // Only the equipment is read again; profession, fashions and ornaments stay as stored. The
        // model is reloaded only if the stored look needs another body.
        _partIds = PresetParts(presetIndex);
        RefreshBody(CosplayType.All);
    }

    public override void OnHeroClick(GameObject go)
    {
        if (_avatar?.AnimMgr is not { } anim) return;
        // The same choice of clip as in OnHeroReady, which sets it to play once; the two must
        // agree.
        string clip = _charJob == RuCharJob.Mage ? "show" : "mainong";
        // A click during the clip is ignored, so repeated clicks do not restart it.
        if (!anim.IsPlaying(clip)) anim.PlayAnim(clip, 0.3f, PlayMode.StopSameLayer);
    }

    private void SetLocalHero(RuPresetFunction presetIndex, bool withOrnaments)
    {
        UnloadModel();
        _partIds = PresetParts(presetIndex);
        // A module added after the view woke (a demonstration's, a test's) still dresses him.
        var look = RuHeroLook.Of(_dataPlayer ??= Dressing(RuDataType.Player), _dataFashion ??= Dressing(RuDataType.Fashion),
            _dataNewMagic ??= Dressing(RuDataType.Magic), _dataRefinePart ??= Dressing(RuDataType.RefinePart));
        _charJob = look.Job;
        // 0 stands for none: Dress takes off whatever has an id below 1.
        _showWingId = withOrnaments ? look.WingId : 0;
        _showMagicObjectId = withOrnaments ? look.MagicObjectId : 0;
        _showMagicWeapon = withOrnaments ? look.MagicWeapon : 0;
        _showFashionCloth = look.FashionCloth;
        _showFashionWeapon = look.FashionWeapon;
        _resonanceLevel = look.ResonanceLevel;
        LoadHero();
    }

    /// <summary>
    /// Null when there is no data manager yet or the module does not dress the hero; SetLocalHero
    /// asks again for those still null.
    /// </summary>
    private static IRuHeroDressing? Dressing(RuDataType type) => KaGame.Instance.DataManager?.GetData((int)type) as IRuHeroDressing;

    private List<RuDataBag.EquipPartAndID> PresetParts(RuPresetFunction presetIndex)
    {
        var parts = new List<RuDataBag.EquipPartAndID>();
        if (_dataBag is null) return parts;
        var equips = _dataBag.GetCurRoleEquips(presetIndex);
        // The index in the array is also the equipment part, so a piece with id 1001 at index 2
        // becomes part 2 with id 1001. Empty places and ids of 0 or less are left out.
        for (int i = 0; i < equips.Length; i++)
            if (equips[i] is { Tableid: > 0 } piece) parts.Add(new RuDataBag.EquipPartAndID { EquipPart = (RuEquipPart)i, EquipId = piece.Tableid });
        return parts;
    }

    private void UnloadModel()
    {
        _avatar?.UnLoadRes();
        // Clearing the field also makes a load still under way stale, since OnHeroReady compares
        // against it.
        _avatar = null;
    }

    private int? BodyResId()
    {
        // The row is required even when fashion clothes supply the body.
        if (_playerInfoCfg?.TryGetTab((int)_charJob) is not { } row) return null;
        return _showFashionCloth >= 1 ? RuCfgFashion.GetFashionModelId(_showFashionCloth, _charJob) : row.BodyResID;
    }

    private void LoadHero()
    {
        UnloadModel();
        // The old model is already gone here, so a hero without a body leaves the view empty.
        if (BodyResId() is not { } resId) return;
        _modelResId = resId;
        _avatar = new RuAvatar(RuDungeonType.None, RuEntityType.Player, _charJob);
        // The callback needs the avatar it was started for; reading the field later could give a
        // newer one.
        var avatar = _avatar;
        _avatar.LoadRes(resId, () => OnHeroReady(avatar));
    }

    private void OnHeroReady(RuAvatar avatar)
    {
        // A load overtaken by a newer one, or by UnloadModel, ends here.
        if (avatar != _avatar) return;
        RefreshBody(CosplayType.All);
        if (avatar.GetTransform() is not { } model) return;
        if (_modelCamera is not null)
        {
            model.SetParent(_modelCamera.Transform, false);
            // Set after the parent, as a world turn, so the camera's own rotation does not add to
            // it.
            model.EulerAngles = ModelRotation;
            model.LocalScale = new Vector3(HeroScale);
        }
        if (avatar.AnimMgr is { } anim)
        {
            anim.InitAnimState("idle2", 2, WrapMode.Loop);
            anim.PlayAnim("idle2", 0.1f, PlayMode.StopSameLayer);
            // Played once, so a change clip ends by itself instead of looping.
            foreach (string clip in ChangeClips) anim.InitAnimState(clip, 4, WrapMode.Once);
        }
        var (position, showClip) = _charJob switch
        {
            RuCharJob.Monk => (MonkPos, "mainong"),
            RuCharJob.Soldier => (SoldierPos, "mainong"),
            RuCharJob.Mage => (MagePos, "show"),
            RuCharJob.Shooter => (ShooterPos, "mainong"),
            _ => (_modelPos, null),
        };
        // An unknown profession gets no show clip and keeps the place _modelPos already holds.
        if (showClip is null) KaDebug.LogError("Should Never Get Here!!");
        else
        {
            _modelPos = position;
            avatar.AnimMgr?.InitAnimState(showClip, 3, WrapMode.Once);
        }
        // Placed last, because the position is only known once the profession has been matched.
        if (_modelCamera is not null) model.LocalPosition = _modelPos;
    }
}
