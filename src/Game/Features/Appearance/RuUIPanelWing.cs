using Game.Core.Bag;
using Game.Features.Magic;
using Game.Scene.Preview;

namespace Game.Features.Appearance;

/// <summary>
/// The growth panel of the hero's wings under the magic group frame: the hero in the main preset's equipment
/// wearing the shown wing, three attribute lines, and a wear button that takes the worn wing off.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelWing, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelWing(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelMagicKind(panelType, layer, root)
{
    private static readonly Vector3 HeroViewCamera = new(-4200f, 0f, 0f);
    [KaWidget("TextureHero1")] private Transform? _wingView;
    [KaWidget("TextureHero")] private GameObject? _magicView;
    private RuBhvUIAvatarTexture? _heroAvatar;

    protected override RuMagicType Kind => RuMagicType.Wing;

    protected override string KeyWord => "Wing";

    protected override IReadOnlyList<RuAddAttrType> LineAttrs => ThreeLines;

    public override RuBhvUIPartnerTexture? HeroTexture => _heroAvatar;

    protected override IEnumerable<int> StageKeys(KaAssetConfig main) => (main as RuCfgWingMain)?.GetNormalKeys() ?? [];

    protected override void OnInitialize()
    {
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_wingView, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        base.OnInitialize();
    }

    protected override void ShowModelView()
    {
        _magicView?.SetActive(false);
        if (_heroAvatar is null) return;
        _heroAvatar.GameObject.SetActive(true);
        _heroAvatar.SetHeroEquipBody(RuPresetFunction.MainInterface);
    }

    protected override void SetHero(RuCfgMagicMainTab main) => _heroAvatar?.ChangeWing(main.Id);
}
