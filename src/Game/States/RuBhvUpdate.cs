using Engine;

namespace Game.States;

/// <summary>
/// The update screen shown from launch until the login panel. The launch states and the version manager write its
/// fields; it only shows them.
/// </summary>
public sealed class RuBhvUpdate : Script
{
    public enum TipsType
    {
        None = 0,
        CheckUpdate = 1,
        UpdateFail = 2,
        NeedDownLoadAgain = 5,
        CantFindResourceServer = 6,
        ShowSpecialText = 8,
    }

    /// <summary>The launch step named to the player; the label shows the value's name.</summary>
    public enum NowState
    {
        None = 0,
        CheckServer = 1,
        CheckVersion = 2,
        CheckResource = 3,
        UpdateResource = 4,
        Prepare = 5,
    }

    private sealed class Slot
    {
        public RuBhvUpdate? Screen;
    }

    private static readonly Framework.KaWorldLocal<Slot> Current = new(static () => new Slot());

    public bool StartUpdate;
    public bool OverUpdate;
    public float UpdateProgress = -1f;
    public bool ShowTipsNow;
    public bool HideUIRoot;
    public TipsType ShowTipsType;
    public NowState ShowNowState;
    public string SpecialText = "";

    /// <summary>The version label's text, empty until the start state shows it.</summary>
    public string VersionText { get; private set; } = "";

    /// <summary>The screen, or none before it exists.</summary>
    public static RuBhvUpdate? Instance() => Current.Value.Screen is { } screen && screen.IsAlive() ? screen : null;

    /// <summary>Names the launch step, when the screen is there.</summary>
    public static void SetNowState(NowState state)
    {
        if (Instance() is { } screen) screen.ShowNowState = state;
    }

    /// <summary>Asks the screen to show a tip, when the screen is there.</summary>
    public static void RaiseTip(TipsType type)
    {
        if (Instance() is not { } screen) return;
        screen.ShowTipsType = type;
        screen.ShowTipsNow = true;
    }

    public void ShowVersion(string text) => VersionText = string.Format("R({0})", text);

    public void HideTips()
    {
        ShowTipsType = TipsType.None;
        ShowTipsNow = false;
    }

    protected override void Awake() => Current.Value.Screen = this;

    protected override void OnDestroy()
    {
        if (Current.Value.Screen == this) Current.Value.Screen = null;
    }
}
