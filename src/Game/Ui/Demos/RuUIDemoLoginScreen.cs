using System.Collections;
using Game.Core.Login;

namespace Game.Ui.Demos;

/// <summary>A login-road panel over the login scene, with the login module made and the packaged server list.</summary>
public abstract class RuUIDemoLoginScreen : RuUIDemoOver
{
    protected sealed override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.LoginScene;

    /// <summary>Sets the login module up before the panel shows.</summary>
    protected virtual void Prepare(RuDataLogin login)
    {
    }

    /// <summary>Plays the screen once it shows; the picture is taken after it.</summary>
    protected virtual IEnumerator Play(KaUIPanel panel)
    {
        yield break;
    }

    protected sealed override IEnumerator Prepare()
    {
        Prepare(Data<RuDataLogin>()!);
        yield break;
    }

    protected sealed override IEnumerator Feed(KaUIPanel panel) => Play(panel);
}
