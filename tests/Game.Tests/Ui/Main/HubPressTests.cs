using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Main;

/// <summary>The hub as a level-1 and a level-30 hero find it: every key and every shown module button is answered.</summary>
public sealed class HubPressTests : IDisposable
{
    /// <summary>The town the hub stands in; a module reached at its NPC walks the hero there.</summary>
    private sealed class Town() : RuBattleBase(RuDungeonType.MainCity)
    {
        public int NpcWalks;

        protected override void ProcessOp(OpFindNpc op) => NpcWalks++;
    }

    private readonly MainFixture _m = new();
    private readonly Town _town = new();

    public HubPressTests() => _m.F.Add(new RuDataBattle { Battle = _town });

    public void Dispose() => _m.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void No_key_or_shown_module_button_goes_unanswered(int level)
    {
        _m.Player.Level = level;
        _m.Player.RefreshGameModuleState(0);
        var main = _m.Show();
        var silent = new List<string>();
        foreach (var (key, button) in RuUIPanelMain.HotKeys)
            if (!Answered(() => Press(key))) silent.Add(key.ToString());
        foreach (var (child, button) in main.ModuleButtons)
            if (button.Visible && !Answered(() => UiEventSystem.Click(_m.Node(child).GameObject))) silent.Add(child);
        Assert.Empty(silent);
    }

    // A press is answered when it asked for a panel, showed a tip, walked to a module's NPC or folded the menu; what it
    // opened closes again for the next press.
    private bool Answered(Action press)
    {
        var ui = _m.F.Game.UIManager;
        _m.UI.Shows.Clear();
        int tips = ui.TipsShown, walks = _town.NpcWalks;
        var menu = _m.Main.CurScrollState;
        press();
        _m.F.Host.Step(1);
        bool answered = _m.UI.Shows.Count > 0 || ui.TipsShown > tips || _town.NpcWalks > walks || _m.Main.CurScrollState != menu;
        foreach (var (panel, _) in _m.UI.Shows.ToList())
            if (panel != (int)RuUIPanelType.UIPanelMain) ui.Hide(panel);
        _m.F.Host.Step(2);
        return answered;
    }

    private void Press(Engine.Input.KeyCode key)
    {
        _m.F.Host.Input.Press(key);
        _m.F.Host.Step(1);
        _m.F.Host.Input.Release(key);
    }
}
