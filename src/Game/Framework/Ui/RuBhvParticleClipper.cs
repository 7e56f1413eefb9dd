using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// Sits on a soft-clipping panel (a scroll list's) and clips the particle effects below it to the panel's region,
/// again whenever the region moves or a list rebuilt its items.
/// </summary>
[SceneComponent("RuBhvParticleClipper")]
public sealed class RuBhvParticleClipper : Script, ISceneComponent
{
    public const string ClipShaderName = "Velmar2/Particle(Additive Cliping)";
    public const string AreaProperty = "_Area";

    public string ShaderName = "";
    private UiPanel? m_targetPanel;
    private Shader? m_shader;

    public void ReadFields(ComponentFields fields) => ShaderName = fields.String("ShaderName");

    protected override void Start()
    {
        var panel = GameObject.GetComponent<UiPanel>();
        if (panel is null)
        {
            KaDebug.LogError("Cann't find UIPanel");
            return;
        }
        if (panel.Clipping != UiClipping.Soft)
        {
            KaDebug.LogError("Need to set clip");
            return;
        }
        m_targetPanel = panel;
        m_shader = Shader.Find(ClipShaderName);
        panel.ClipMoved += OnClipMove;
        OnClipMove(panel);
    }

    protected override void OnDestroy()
    {
        if (m_targetPanel is not null) m_targetPanel.ClipMoved -= OnClipMove;
    }

    /// <summary>Re-applies the clip area, for lists that rebuilt their items.</summary>
    public void ApplyClip()
    {
        if (m_targetPanel is not null) OnClipMove(m_targetPanel);
    }

    public void OnClipMove(UiPanel panel)
    {
        var area = CalcClipArea();
        foreach (var system in GameObject.GetComponentsInChildren<ParticleSystem>(true))
        {
            if (system.GameObject.GetComponent<ParticleSystemRenderer>() is not { } renderer) continue;
            var material = renderer.Material;
            if (material.Shader != ClipShaderName) material.Shader = m_shader?.Name ?? ClipShaderName;
            material.SetVector(AreaProperty, area);
        }
    }

    /// <summary>The panel's clip region as left, bottom, right, top in world units.</summary>
    public Vector4 CalcClipArea()
    {
        if (m_targetPanel is null) return Vector4.Zero;
        var region = m_targetPanel.ClipRange;
        var rect = new Vector4(region.X - region.Z / 2f, region.Y - region.W / 2f, region.X + region.Z / 2f, region.Y + region.W / 2f);
        var root = m_targetPanel.GameObject.GetComponentInParent<UiRoot>();
        float k = root is { ActiveHeight: > 0 } ? 2f / root.ActiveHeight : 1f;
        var off = m_targetPanel.Transform.Position - (root?.Transform.Position ?? Vector3.Zero);
        return rect * k + new Vector4(off.X, off.Y, off.X, off.Y);
    }
}
