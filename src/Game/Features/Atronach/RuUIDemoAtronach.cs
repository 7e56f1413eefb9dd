using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Atronach;

/// <summary>
/// An atronach panel over the owned atronachs fed through the module's own reply handling: the Heavenly General
/// with two births raised and the Mountain Ogre fresh, for a level-40 hero, so the Moon Maiden can be activated and
/// the Abyss Lord cannot.
/// </summary>
public abstract class RuUIDemoAtronach(RuUIPanelType panel, object? cmd = null) : RuUIDemo
{
    public const int HeroLevel = 40;

    public override IEnumerator Run(Action shown)
    {
        yield return Backdrop();
        var atronach = Data<RuDataAtronach>();
        var player = Data<RuDataPlayer>();
        if (player.Level < HeroLevel) player.Level = HeroLevel;
        if (player.Prof == RuCharJob.None) player.Prof = RuCharJob.Monk;
        Table<RuCfgAtronach>()?.MakeAllPartnerConfig();
        atronach.OnDataReceive(Owned());
        var ui = UIManager;
        ui.Show((int)panel, cmd);
        while (!ui.IsShow((int)panel)) yield return null;
        Prepare(ui.GetPanel((int)panel)!, atronach);
        yield return Settle(ui.GetPanel((int)panel)!);
        yield return null;
        yield return null;
        shown();
    }

    /// <summary>What stands behind the panel before the state is fed; nothing by default.</summary>
    protected virtual IEnumerator Backdrop()
    {
        yield break;
    }

    /// <summary>What the shown panel is waited for before the picture counts as drawn.</summary>
    protected virtual IEnumerator Settle(KaUIPanel shownPanel)
    {
        yield break;
    }

    /// <summary>The owned state the demonstration starts from.</summary>
    protected virtual PK_SC_GetAtronachInfo Owned() => Reply();

    /// <summary>What the demonstration does on the shown panel before it is drawn.</summary>
    protected virtual void Prepare(KaUIPanel shownPanel, RuDataAtronach atronach) { }

    public static PK_SC_GetAtronachInfo Reply()
    {
        var general = new PK_SC_GetAtronachInfo.AtronachInfo(1);
        general.GotBirthInfoList[0] = new PK_SC_GetAtronachInfo.BirthInfo(101, 3);
        general.GotBirthInfoList[1] = new PK_SC_GetAtronachInfo.BirthInfo(102, 1);
        return RuUIDemoReplies.AsReceived(new PK_SC_GetAtronachInfo { AtronachInfoList = [general, new PK_SC_GetAtronachInfo.AtronachInfo(2)] });
    }
}
