using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>A panel that records its steps.</summary>
public abstract class RecordingPanel(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public List<string> Steps { get; } = new();
    public int Updates { get; private set; }

    protected override void OnInitialize() =>
        Steps.Add($"init {ShowCmd} pushed={KaGame.Instance.UIManager.Stack.Contains(this)}");

    protected override void OnShow() => Steps.Add($"show {ShowCmd}");
    protected override void OnHide() => Steps.Add("hide");
    protected override void OnDestroy() => Steps.Add("destroy");
    /// <summary>Whether Escape closes the panel.</summary>
    public bool ClosesOnEscape { get; set; }

    protected override bool TakesEscape => ClosesOnEscape;

    /// <summary>What the panel does with keys in each of its updates.</summary>
    public Action<RecordingPanel>? Keys { get; set; }

    protected override void OnUpdate()
    {
        Updates++;
        Keys?.Invoke(this);
    }
}
