using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Atronach;

/// <summary>
/// The atronach main panel turned to the Heavenly General, active with its births at levels 2, 1 and 0 and its first
/// kismet active, while the Moon Maiden waits to be activated.
/// </summary>
[RuUIDemo("Atronach", 650)]
public sealed class RuUIDemoAtronachMain() : RuUIDemoAtronach(RuUIPanelType.UIPanelAtronachMain)
{
    public const int General = 1;

    public override string Description =>
        "the atronach main panel of a level-40 hero turned to the Heavenly General: the model, the chart of births at levels 2, 1 and 0 with its lines and an active kismet, the header and the selected birth; the Moon Maiden can be activated";
    public override string Keys => "\",\" and \".\" switch atronachs, Escape is the top bar's back";

    private const float ModelWait = 3f;

    // The town holds the model view's camera template.
    protected override IEnumerator Backdrop() => new RuUIDemoTown().Run(() => { });

    protected override IEnumerator Settle(KaUIPanel shownPanel)
    {
        var main = (RuUIPanelAtronachMain)shownPanel;
        for (var waited = 0f; main.HeroAvatar?.ShownAvatar is not { IsPrepare: true } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime)
            yield return null;
    }

    protected override PK_SC_GetAtronachInfo Owned()
    {
        var general = new PK_SC_GetAtronachInfo.AtronachInfo(General);
        general.GotBirthInfoList[0] = new PK_SC_GetAtronachInfo.BirthInfo(101, 2);
        general.GotBirthInfoList[1] = new PK_SC_GetAtronachInfo.BirthInfo(102, 1);
        general.GotKismetInfoList[0] = new PK_SC_GetAtronachInfo.KismetInfo(150, 101);
        return RuUIDemoReplies.AsReceived(new PK_SC_GetAtronachInfo { AtronachInfoList = [general, new PK_SC_GetAtronachInfo.AtronachInfo(2)] });
    }

    protected override void Prepare(KaUIPanel shownPanel, RuDataAtronach atronach) =>
        DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpRefreshMain { AtronachId = General });
}
