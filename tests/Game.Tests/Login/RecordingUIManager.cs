using Game.Framework.Ui;
using Game.Framework.Utils;

namespace Game.Tests.Login;

/// <summary>A UI manager that loads no panel: it records every show and hide by id and keeps which ids are shown.</summary>
public sealed class RecordingUIManager : KaUIManager
{
    private readonly HashSet<int> _shown = new();

    public List<string> Calls { get; } = new();

    /// <summary>The command of every show, in order.</summary>
    public List<object?> ShowCommands { get; } = new();

    public override void Show(int panelType, object? cmd)
    {
        Calls.Add($"show {panelType}");
        ShowCommands.Add(cmd);
        _shown.Add(panelType);
    }

    public override void Hide(int panelType)
    {
        Calls.Add($"hide {panelType}");
        _shown.Remove(panelType);
    }

    public override bool IsShow(int panelType) => _shown.Contains(panelType);

    /// <summary>A shown panel stands, so the questions that walk the panels see it.</summary>
    public override bool CheckPanelExist(int panelType) => _shown.Contains(panelType) || base.CheckPanelExist(panelType);

    /// <summary>Every culling mask set on the UI camera, in order.</summary>
    public List<int> CullingMasks { get; } = new();

    public override void SetCullingMask(KaMask32 mask) => CullingMasks.Add(mask);

    public bool Showed(int panelType) => Calls.Contains($"show {panelType}");
}
