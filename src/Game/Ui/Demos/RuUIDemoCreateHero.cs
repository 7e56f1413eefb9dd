/*
 * Supplies only the panel and its Play step; the inherited run raises the login scene, opens the
 * panel and waits for Play to end before it reports the picture as drawn.
 */
using System.Collections;
using Game.Ui.Login;

namespace Game.Ui.Demos;

/// <summary>Hero creation on the Monk, its showcase model loaded and a random name rolled.</summary>
[RuUIDemo("CreateHero", 100)]
public sealed class RuUIDemoCreateHero : RuUIDemoLoginScreen
{
    public override string Description => "hero creation: the profession heads, the showcase model, skills and a random name";
    public override string Keys => "a drag turns the hero; Left Alt with the left button adds a second finger, whose pinch zooms the camera on the first view";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelCreateHero;

    protected override IEnumerator Play(KaUIPanel panel)
    {
        var create = (RuUIPanelCreateHero)panel;
        while (!create.IsPrepare) yield return null;
        // IsPrepare alone does not end Play: twenty more frames pass first.
        for (int i = 0; i < 20; i++) yield return null;
    }
}
