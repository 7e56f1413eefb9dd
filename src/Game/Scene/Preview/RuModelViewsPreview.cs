using System.Collections;
using Engine.Assets;
using Engine.Scenes;
using Game.Framework.Resources;

namespace Game.Scene.Preview;

/// <summary>
/// A developer's look at the model views: once the game runs it loads the tables the views read, makes the UI
/// root, opens the model-view test panel on it and fills its hero, partner and model views; it logs once all three
/// models are in place.
/// </summary>
[SceneComponent("RuModelViewsPreview")]
public sealed class RuModelViewsPreview : Script, ISceneComponent
{
    public const string ShownLine = "ModelViews: shown";
    private const float CameraSpacing = 1000f;
    private const string PanelPath = "Ui/Panels/UIPanelModelViews.json";
    private static readonly int[] Tables = [KaCfgManager.ResourceConfigId, RuCfgPlayerInfo.Id, RuCfgEquipment.Id, RuCfgFashion.Id];

    public RuCharJob HeroJob { get; private set; } = RuCharJob.Mage;
    public int PartnerModel { get; private set; }
    public int Model { get; private set; }

    public void ReadFields(ComponentFields fields)
    {
        HeroJob = fields.Enum("heroJob", HeroJob);
        PartnerModel = fields.Int("partnerModel");
        Model = fields.Int("model");
    }

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        while (!KaGame.Instance.IsInitialized) yield return null;
        var game = KaGame.Instance;
        foreach (int id in Tables)
        {
            if (game.CfgManager.Result(id) == KaResult.None) game.CfgManager.Load(id, null);
            while (game.CfgManager.Result(id) == KaResult.Loading) yield return null;
        }
        if (game.UIManager.GetRoot() is null)
        {
            bool rooted = false;
            game.UIManager.Create2DRoot((_, _) => rooted = true);
            while (!rooted) yield return null;
        }
        if (Content.LoadPrefab(PanelPath) is not { } prefab || game.UIManager.GetRoot() is not { } root)
        {
            KaDebug.LogError("ModelViews: no panel at {0}.", PanelPath);
            yield break;
        }
        // Panels hang under the UI camera on the widget layer, as the UI manager places them.
        var panel = prefab.Instantiate(KaTools.FindChild(KaUIPanel.UICameraName, root.Transform, false) ?? root.Transform);
        panel.SetLayerRecursively(KaLayers.WidgetUI);
        var hero = AddView<RuBhvUIAvatarTexture>(panel, "HeroView", RuBhvUIRenderTexture.UIRenderTexType.Role, 1);
        var partner = AddView<RuBhvUIPartnerTexture>(panel, "PartnerView", RuBhvUIRenderTexture.UIRenderTexType.Partner, 2);
        var model = AddView<RuBhvModelAvatarTexture>(panel, "ModelView", RuBhvUIRenderTexture.UIRenderTexType.Model, 3);
        hero?.SetHeroBody([], HeroJob, 0, 0, 0, 0, 0, 0);
        partner?.SetHeroBody(PartnerModel, 1f);
        model?.SetModelAvatar(Model);
        while (hero is { IsHeroPrepare: false } || partner is { ModelTransform: null } || model?.Prepare() == false) yield return null;
        yield return null;
        EngineLog.Info(ShownLine);
    }

    /// <summary>The view wakes on its node once its template and camera place are set; the cameras stand far apart.</summary>
    private static T? AddView<T>(GameObject panel, string node, RuBhvUIRenderTexture.UIRenderTexType type, int index)
        where T : RuBhvUIRenderTexture, new()
    {
        if (panel.Transform.FindDeep(node)?.GameObject is not { } target) return null;
        target.SetActive(false);
        var view = target.AddComponent<T>();
        view.RtType = type;
        view.UICamPos = new System.Numerics.Vector3(CameraSpacing * index, 0f, 0f);
        target.SetActive(true);
        return view;
    }
}
